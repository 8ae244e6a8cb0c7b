/*
 * Starts a game server on a temporary folder, drives it through the Nakama client and sockets, and
 * exits with 0 if every check passed, otherwise 1. The checks run one after another and share
 * sessions, sockets and the team's id, so their order matters: sign-ins come first, then the team,
 * then whatever needs it. Check records a failure and lets the run go on, so one broken step can
 * make later ones fail too. Heard turns socket events into tasks that a check can await, and
 * ScriptedSocketAdapter stands in for a connection where the check itself supplies the message.
 */
using System.Net.WebSockets;
using System.Text.Json.Nodes;
using Nakama;
using Tavrundle.EmbeddedServer;
using Tavrundle.EmbeddedServer.Friends;
using Tavrundle.Platform;

// Each line names one road through the client's JSON, and fails the run if that road breaks.
var folder = Directory.CreateTempSubdirectory("tavrundle-native-").FullName;
var failures = 0;
try
{
    // Disposed at the end of the try block, hence before the finally block deletes the folder it
    // was given. A failure to start is not caught by Check: it ends the run without a summary.
    await using var server = await GameServer.StartAsync(new ServerOptions(folder));
    var connection = server.Connection;
    var client = new Client("http", "127.0.0.1", connection.Port, connection.ServerKey, HttpRequestAdapter.WithGzip(), autoRefreshSession: true)
    {
        GlobalRetryConfiguration = null,
    };

    // Filled by the checks below. If a sign-in fails, its session stays null, and later checks
    // that use it fail inside Check instead of stopping the run.
    ISession ann = null!, bob = null!;
    ISocket annSocket = null!, bobSocket = null!;
    string teamId = "";
    var heard = new Heard();

    await Check("a sign-in by device, which also reads the token", async () =>
    {
        ann = await client.AuthenticateDeviceAsync("native-check-device-1", "Ann");
        Require(ann.UserId.Length > 0 && ann.Username.Length > 0 && !ann.IsExpired, "the session is empty");
    });
    await Check("a sign-in by e-mail", async () =>
    {
        bob = await client.AuthenticateEmailAsync("bob@example.com", "a password of Bob", "Bob", create: true);
        Require(bob.UserId.Length > 0, "the session is empty");
    });
    await Check("sign-ins by Facebook, Google and Apple", async () =>
    {
        var all = new[]
        {
            await client.AuthenticateFacebookAsync("facebook token", "Cleo", create: true, import: false),
            await client.AuthenticateGoogleAsync("google token", "Dan", create: true),
            await client.AuthenticateAppleAsync("apple token", "Eve", create: true),
        };
        // Three distinct ids show that each provider led to an account of its own; a shared
        // account would give a count below 3.
        Require(all.All(session => session.UserId.Length > 0) && all.Select(session => session.UserId).Distinct().Count() == 3, "a session is empty");
    });
    await Check("links of an e-mail address and of Facebook, Google and Apple", async () =>
    {
        var guest = await client.AuthenticateDeviceAsync("native-check-device-2");
        await client.LinkEmailAsync(guest, "guest@example.com", "a password of the guest");
        await client.LinkFacebookAsync(guest, "facebook token of the guest", import: false);
        await client.LinkGoogleAsync(guest, "google token of the guest");
        await client.LinkAppleAsync(guest, "apple token of the guest");
        // With create off, a link that did not take hold shows up as a refusal and cannot be
        // hidden by a newly made account.
        var again = await client.AuthenticateEmailAsync("guest@example.com", "a password of the guest", create: false);
        Require(again.UserId == guest.UserId, "the address leads to another account");
    });
    await Check("a refreshed session", async () =>
    {
        // Only inspected here; the later checks go on with the session in ann.
        var refreshed = await client.SessionRefreshAsync(ann);
        Require(refreshed.UserId == ann.UserId && refreshed.AuthToken.Length > 0, "the session changed hands");
    });
    await Check("a server function with a body and an answer", async () =>
    {
        var answer = await client.RpcAsync(ann, "MakeTeamTag", "{}");
        // A missing tag makes the left side null, and null == 3 is false, so the check fails with
        // the payload in its message.
        Require(JsonNode.Parse(answer.Payload)?["tag"]?.GetValue<string>().Length == 3, $"the answer is {answer.Payload}");
        var team = """{"name":"Natives","description":"","tag":"NAT","round":1,"minLevel":0,"showInSearch":true,"publicTeam":true}""";
        var made = await client.RpcAsync(ann, "MakeTeam", team);
        var mine = JsonNode.Parse((await client.RpcAsync(ann, "GetMyTeam")).Payload);
        // The group, chat and board checks all use this id. It is read back through GetMyTeam, so
        // the check also proves that the new team can be found; without an id it becomes empty and
        // the next line fails.
        teamId = mine?["id"]?.GetValue<string>() ?? "";
        Require(teamId.Length > 0, $"the new team is not found: {made.Payload}");
    });
    await Check("sockets that connect, follow and set a status", async () =>
    {
        annSocket = Socket.From(client, SystemNetwork.CreateSocketAdapter());
        bobSocket = Socket.From(client, SystemNetwork.CreateSocketAdapter());
        // Subscribed before connecting, so that no event can arrive unheard.
        heard.Listen(annSocket);
        await annSocket.ConnectAsync(ann, appearOnline: true);
        await bobSocket.ConnectAsync(bob, appearOnline: true);
        await annSocket.FollowUsersAsync([bob.UserId]);
        await bobSocket.UpdateStatusAsync("playing");
        // Completes on the first presence event that Ann's socket reports; after 20 seconds of
        // silence WaitAsync throws and the check fails.
        await heard.Presence.Task.WaitAsync(TimeSpan.FromSeconds(20));
    });
    await Check("groups: join, promote, demote, kick, leave and delete", async () =>
    {
        await client.JoinGroupAsync(bob, teamId);
        await client.PromoteGroupUsersAsync(ann, teamId, [bob.UserId]);
        await client.DemoteGroupUsersAsync(ann, teamId, [bob.UserId]);
        await client.KickGroupUsersAsync(ann, teamId, [bob.UserId]);
        // The kick ended Bob's membership, so he must join again before he can leave. The join
        // after that makes him a member once more when the check ends.
        await client.JoinGroupAsync(bob, teamId);
        await client.LeaveGroupAsync(bob, teamId);
        await client.JoinGroupAsync(bob, teamId);
    });
    await Check("a team chat: join, write, hear, read its history and leave", async () =>
    {
        var channel = await annSocket.JoinChatAsync(teamId, ChannelType.Group, persistence: true, hidden: false);
        await annSocket.WriteChatMessageAsync(channel, """{"message":"hello","senderName":"Ann","type":"normal"}""");
        // Ann hears her own line back. Heard keeps only the first message, so a check placed
        // earlier must not cause another one on this socket.
        var message = await heard.Message.Task.WaitAsync(TimeSpan.FromSeconds(20));
        Require(message.Content.Contains("hello") && message.SenderId == ann.UserId, $"the line is {message.Content}");
        var history = await client.ListChannelMessagesAsync(ann, channel.Id, 10, forward: false);
        Require(history.Messages.Any(line => line.Content.Contains("hello")), "the history lacks the line");
        await annSocket.LeaveChatAsync(channel);
    });
    await Check("notifications: hear one, list and delete them", async () =>
    {
        // Sent from the server's side. It is persistent because the check later looks for it in
        // the stored list, not only on the socket.
        server.Backstage.Notify(ann.UserId, new Notice(13, new() { ["p"] = 5 }, Persistent: true) { Subject = "A prize" });
        // This is the first notification since Ann's socket was set up, so a new check above this
        // one must not cause her to be notified.
        var pushed = await heard.Notification.Task.WaitAsync(TimeSpan.FromSeconds(20));
        Require(pushed.Code == 13 && pushed.Content.Contains('5'), $"the notification is {pushed.Content}");
        var list = await client.ListNotificationsAsync(ann, 10);
        Require(list.Notifications.Any(notification => notification.Code == 13 && notification.Subject == "A prize"), "the list lacks it");
        // Deletes all that the call listed, up to 10, not just the prize.
        await client.DeleteNotificationsAsync(ann, [.. list.Notifications.Select(notification => notification.Id)]);
    });
    await Check("friends: delete one", async () =>
    {
        // Makes the friendship directly on the server, so that there is one to delete.
        server.Backstage.Befriend(ann.UserId, bob.UserId);
        await client.DeleteFriendsAsync(ann, [bob.UserId]);
    });
    await Check("boards: the records of a leaderboard and of a tournament around its owner", async () =>
    {
        // Every move scores a point in the team's tournament.
        await client.RpcAsync(ann, "DiscardSocks", """{"line":[0,0,0,0,0,0,0,0,0,0],"bin":[0,0,0,0,0]}""");
        // The team's id names both the leaderboard and the tournament. Passing Ann's id as owner
        // is what asks for OwnerRecords beside the ordinary page of records.
        var board = await client.ListLeaderboardRecordsAsync(ann, teamId, [ann.UserId], limit: 10);
        var around = await client.ListTournamentRecordsAroundOwnerAsync(ann, teamId, ann.UserId, limit: 10);
        Require(board.Records.Any(record => record.OwnerId == ann.UserId) && board.OwnerRecords.Any(), "the leaderboard lacks its owner");
        Require(around.Records.Any(record => record.OwnerId == ann.UserId), "the tournament lacks its owner");
    });
    await Check("stream data, which only a real server sends, through a socket whose server is played here", async () =>
    {
        var line = new ScriptedSocketAdapter();
        var socket = Socket.From(client, line);
        var state = new TaskCompletionSource<IStreamState>(TaskCreationOptions.RunContinuationsAsynchronously);
        // SetResult throws if called twice, which suits the single envelope said below.
        socket.ReceivedStreamState += state.SetResult;
        await socket.ConnectAsync(ann);
        line.Say("""{"stream_data":{"stream":{"mode":2,"subject":"team"},"sender":{"user_id":"u1","username":"Mia"},"data":"{\"k\":1}"}}""");
        var heardState = await state.Task.WaitAsync(TimeSpan.FromSeconds(20));
        // The envelope's data field arrives as State, still a string and not parsed: the escaped
        // text in the raw literal becomes {"k":1}, and the backslashes in this pattern are only C#
        // escapes.
        Require(heardState is { Stream.Mode: 2, Sender.Username: "Mia", State: "{\"k\":1}" }, $"the state is {heardState.State}");
        await socket.CloseAsync();
    });
    await Check("an error on the socket", async () =>
    {
        try
        {
            await annSocket.JoinChatAsync("no such team", ChannelType.Group, persistence: true, hidden: false);
            // Not a WebSocketException, so it passes the catch below and reaches Check as a
            // failure. The next check uses the same device.
            throw new InvalidOperationException("a chat of no team was joined");
        }
        catch (WebSocketException refusal)
        {
            Require(refusal.Message.Length > 0, "the refusal says nothing");
        }
    });
    await Check("an error answer", async () =>
    {
        try
        {
            // The address belongs to Bob's account from the earlier sign-in, so the password is
            // the only thing wrong.
            await client.AuthenticateEmailAsync("bob@example.com", "a wrong password", create: false);
            throw new InvalidOperationException("a wrong password was let in");
        }
        catch (ApiResponseException refusal)
        {
            Require(refusal.StatusCode == 401, $"the status is {refusal.StatusCode}");
        }
    });
    await Check("the end: group deleted, sockets closed, signed out", async () =>
    {
        // Needs Ann's session, so it comes before her logout, which is last.
        await client.DeleteGroupAsync(ann, teamId);
        await annSocket.CloseAsync();
        await bobSocket.CloseAsync();
        await client.SessionLogoutAsync(ann);
    });
}
finally
{
    Directory.Delete(folder, recursive: true);
}

Console.WriteLine($"Native client checks: {(failures == 0 ? "all passed" : $"{failures} failed")}");
return failures == 0 ? 0 : 1;

// Swallows every exception after counting and printing it, which keeps the run going. It must be
// awaited, or the next check would start before this one has filled the shared variables.
async Task Check(string road, Func<Task> walk)
{
    try
    {
        await walk();
        Console.WriteLine($"  works: {road}");
    }
    catch (Exception error)
    {
        failures++;
        Console.WriteLine($"  FAILS: {road}: {error}");
    }
}

static void Require(bool condition, string otherwise)
{
    if (!condition)
    {
        throw new InvalidOperationException(otherwise);
    }
}

/// <summary>What a socket has been told.</summary>
internal sealed class Heard
{
    /// <summary>
    /// Continuations run asynchronously so that the waiting check does not resume inside the
    /// socket's event handler and hold it up.
    /// </summary>
    public TaskCompletionSource<IApiChannelMessage> Message { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public TaskCompletionSource<IApiNotification> Notification { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public TaskCompletionSource<IStatusPresenceEvent> Presence { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// TrySetResult lets the first event of each kind win and ignores later ones, where SetResult
    /// would throw. One Heard therefore serves one wait per kind.
    /// </summary>
    public void Listen(ISocket socket)
    {
        socket.ReceivedChannelMessage += message => Message.TrySetResult(message);
        socket.ReceivedNotification += notification => Notification.TrySetResult(notification);
        socket.ReceivedStatusPresence += presence => Presence.TrySetResult(presence);
    }
}

/// <summary>A socket's line to nobody: it connects at once, and the check says what the server would have sent.</summary>
internal sealed class ScriptedSocketAdapter : ISocketAdapter
{
    public event Action? Connected;

    public event Action<string>? Closed;

    // It never fails.
    public event Action<Exception>? ReceivedError
    {
        add { }
        remove { }
    }

    public event Action<ArraySegment<byte>>? Received;

    public bool IsConnected { get; private set; }

    /// <summary>
    /// ConnectAsync finishes before it returns, so there is no state in between.
    /// </summary>
    public bool IsConnecting => false;

    /// <summary>
    /// Runs the subscribers before it returns; with none, the envelope is lost, so the socket must
    /// be built on this adapter first.
    /// </summary>
    public void Say(string envelope) => Received?.Invoke(new(System.Text.Encoding.UTF8.GetBytes(envelope)));

    public Task ConnectAsync(Uri uri, int timeout)
    {
        // Set before the event, so that a handler that asks IsConnected sees the new state;
        // CloseAsync keeps the same order.
        IsConnected = true;
        Connected?.Invoke();
        return Task.CompletedTask;
    }

    public Task CloseAsync()
    {
        IsConnected = false;
        Closed?.Invoke("closed by the check");
        return Task.CompletedTask;
    }

    /// <summary>
    /// Drops whatever is sent and reports success. No answer comes back by itself, so a socket
    /// request that waits for one needs a matching Say.
    /// </summary>
    public Task SendAsync(ArraySegment<byte> buffer, bool reliable = true, CancellationToken canceller = default) => Task.CompletedTask;
}
