/*
 * Drives the server as one signed-in Nakama client, through request calls and a socket. Calls go
 * out as RPCs with JSON bodies and come back parsed, while pushes from three socket events gather
 * in one queue until a test drains it. Nothing here connects the socket, so that must have
 * happened before the members that send over it are used.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using Nakama;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>One signed-in client, without the game around it.</summary>
internal sealed class WirePlayer
{
    private readonly ConcurrentQueue<object> _pushes = new();
    /// <summary>
    /// Continuations run asynchronously so that a test waiting on Closed does not resume inside the
    /// socket's event handler.
    /// </summary>
    private readonly TaskCompletionSource _closed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public WirePlayer(Client client, ISession session)
    {
        Client = client;
        Session = session;
        Socket = Nakama.Socket.From(client, new WebSocketStdlibAdapter());
        Socket.ReceivedNotification += _pushes.Enqueue;
        Socket.ReceivedChannelMessage += _pushes.Enqueue;
        Socket.ReceivedStatusPresence += _pushes.Enqueue;
        Socket.Closed += _ => _closed.TrySetResult();
    }

    public Client Client { get; }

    public ISession Session { get; }

    public ISocket Socket { get; }

    /// <summary>Completes once the client has seen its socket end, whichever side ended it.</summary>
    public Task Closed => _closed.Task;

    public string Id => Session.UserId;

    /// <summary>
    /// A string body is sent as it stands, any other object is serialized, and null becomes {}. A
    /// payload of JSON null parses to a C# null despite the return type, which is how tests see
    /// that a player has no team.
    /// </summary>
    public async Task<JsonNode> Call(string function, object? body = null) =>
        JsonNode.Parse((await Client.RpcAsync(Session, function, body as string ?? JsonSerializer.Serialize(body ?? new { }))).Payload)!;

    public Task<JsonNode> State() => Call("GetAccountDetailsForPlayer");

    /// <summary>The pushes of one kind since the last look. The socket keeps order, so a round trip brings them all in.</summary>
    public async Task<List<T>> Heard<T>()
    {
        // Following an empty list is there for its round trip. ForceYielding makes the method
        // yield even when the reply is already in.
        await Socket.FollowUsersAsync(Array.Empty<string>()).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        var heard = _pushes.OfType<T>().ToList();
        // This drops pushes of the other kinds too, so asking for chat messages loses any waiting
        // notifications.
        _pushes.Clear();
        return heard;
    }

    /// <summary>The live notifications since the last look, each as its code and content.</summary>
    public async Task<string[]> Notices() => [.. (await Heard<IApiNotification>()).Select(notice => $"{notice.Code} {notice.Content}")];

    public async Task<List<IApiNotification>> Inbox() => [.. (await Client.ListNotificationsAsync(Session, 100)).Notifications];

    public async Task<string[]> FriendIds() => [.. (await Call("GetFriends")).AsArray().Select(friend => (string)friend!["id"]!)];

    public Task<JsonNode> MakePair(int sockKey = 1) =>
        Call("MakePair", new { line = new int[10], sockKey, coins = 10, pairTotal = 1, totalPairs = 1 });

    /// <summary>
    /// The name follows the tag, so ABC gives Team ABC. The reply is returned unchecked, which lets
    /// tests look at refusals as well.
    /// </summary>
    public Task<JsonNode> SaveTeam(
        string function, string tag, string teamId = "", bool open = true, bool listed = true, int round = 1, int minLevel = 1) => Call(
        function,
        new { teamId, name = $"Team {tag}", description = "Socks!", tag, round, minLevel, showInSearch = listed, publicTeam = open });

    public async Task<string> MakeTeam(string tag, bool open = true, bool listed = true, int round = 1, int minLevel = 1)
    {
        Assert.True((bool)(await SaveTeam("MakeTeam", tag, "", open, listed, round, minLevel))["success"]!);
        return (string)(await Call("GetMyTeam"))["id"]!;
    }

    public Task Join(string teamId) => Client.JoinGroupAsync(Session, teamId);

    public Task Leave(string teamId) => Client.LeaveGroupAsync(Session, teamId);

    public Task<IChannel> JoinChat(string teamId) => Socket.JoinChatAsync(teamId, ChannelType.Group, persistence: true, hidden: false);

    /// <summary>The team's list, as in "Ann:0 Bob:2".</summary>
    public async Task<string> Ranks(string teamId) => string.Join(' ', (await Call("GetTeam", new { teamId }))["members"]!
        .AsArray()
        .Select(member => $"{member!["user"]!["username"]}:{member["state"]}"));
}
