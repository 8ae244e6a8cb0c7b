using System.Net.WebSockets;
using Nakama;

namespace Tavrundle.Session;

/// <summary>
/// One realtime socket, used for one connection. Its events and its state are those of the main thread, and it falls silent as soon
/// as the game closes it. A failed operation fails its task.
/// </summary>
internal sealed class SocketWrapper
{
    private const int ConnectTimeoutSeconds = 30;
    private const string Language = "en";

    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(15);

    private readonly Stage _stage = Stage.Current;
    private readonly ISocket _socket;
    private bool _hasEnded;

    public SocketWrapper(IClient client, int key)
    {
        Key = key;
        Logger.Log($"SocketWrapper Constructor: {Key}");
        _socket = GameContext.Current.Platform.Network.CreateSocket(client);
        _socket.Closed += _ => Forward(OnSocketDisconnected);
        _socket.ReceivedError += error => Forward(() => OnSocketReceivedError(error));
        _socket.ReceivedChannelMessage += message => Forward(() => ReceivedChannelMessage?.Invoke(message));
        _socket.ReceivedNotification += notification => Forward(() => OnSocketReceivedNotification(notification));
        _socket.ReceivedStreamState += state => Forward(() => ReceivedStreamState?.Invoke(state));
        _socket.ReceivedStatusPresence += presence => Forward(() => ReceivedStatusPresence?.Invoke(presence));
    }

    public Action? Connected { get; set; }

    /// <summary>Raised once, when an open socket is lost; never for a failed connect or the game's own close.</summary>
    public Action? Closed { get; set; }

    public Action<Exception>? ReceivedError { get; set; }

    public Action<IApiChannelMessage>? ReceivedChannelMessage { get; set; }

    public Action<IApiNotification>? ReceivedNotification { get; set; }

    public Action<IStreamState>? ReceivedStreamState { get; set; }

    public Action<IStatusPresenceEvent>? ReceivedStatusPresence { get; set; }

    /// <summary>The sockets of a run are numbered from 1.</summary>
    public int Key { get; }

    public bool IsConnected { get; private set; }

    public bool IsConnecting { get; private set; }

    public async Task ConnectAsync(ISession session, bool appearOnline)
    {
        IsConnecting = true;
        try
        {
            await _socket.ConnectAsync(session, appearOnline, ConnectTimeoutSeconds, Language);
        }
        catch (Exception error)
        {
            throw new HttpRequestException("The socket could not connect.", error);
        }
        finally
        {
            IsConnecting = false;
        }

        if (_hasEnded)
        {
            await CloseAsync();
            throw new HttpRequestException("The socket was closed while it connected.");
        }

        IsConnected = true;
        Logger.Log($"SocketWrapper OnSocketConnected: {Key} connecting: {IsConnecting} connected: {IsConnected}");
        KeepAlive().Forget();
        Connected?.Invoke();
    }

    public async Task CloseAsync()
    {
        _hasEnded = true;
        IsConnected = IsConnecting = false;
        try
        {
            await _socket.CloseAsync();
        }
        catch (Exception error)
        {
            // A broken link cannot carry the farewell, and is as good as closed.
            Logger.Log($"SocketWrapper CloseAsync: {Key} {error.Message}");
        }
    }

    public Task UpdateStatusAsync(string status) => _socket.UpdateStatusAsync(status);

    public async Task<IChannel> JoinChatAsync(string target, ChannelType type, bool persistent, bool hidden) =>
        await _socket.JoinChatAsync(target, type, persistent, hidden) is { Id.Length: > 0 } channel
            ? channel
            : throw new FormatException("The server's answer names no channel.");

    public Task LeaveChatAsync(IChannel channel) => _socket.LeaveChatAsync(channel);

    public Task WriteChatMessageAsync(IChannel channel, string content) => _socket.WriteChatMessageAsync(channel, content);

    /// <returns>Null when the answer holds no status.</returns>
    public Task<IStatus?> FollowUsersAsync(IEnumerable<string> userIds) => _socket.FollowUsersAsync(userIds);

    // A link that dies while the machine sleeps gives no sign until it is asked something. Following nobody is a question with no effect.
    private async Task KeepAlive()
    {
        await _stage.Timers.Wait(KeepAliveInterval);
        while (IsConnected)
        {
            var question = FollowUsersAsync([]);
            await _stage.Timers.Wait(KeepAliveInterval);
            var answered = question.IsCompletedSuccessfully || question.Exception?.InnerException is WebSocketException;
            if (!answered && IsConnected)
            {
                OnSocketDisconnected();
            }
        }
    }

    private void Forward(Action raise) => _stage.Post(() =>
    {
        if (!_hasEnded)
        {
            raise();
        }
    });

    private void OnSocketDisconnected()
    {
        Logger.Log($"SocketWrapper OnSocketDisconnected: {Key}");
        var wasOpen = IsConnected;
        CloseAsync().Forget();
        if (wasOpen)
        {
            Closed?.Invoke();
        }
    }

    // The library hands on a list's unreadable element as null.
    private void OnSocketReceivedNotification(IApiNotification? notification)
    {
        if (notification is not null)
        {
            ReceivedNotification?.Invoke(notification);
        }
    }

    private void OnSocketReceivedError(Exception error)
    {
        Logger.Log($"SocketWrapper OnSocketReceivedError: {Key}");
        ReceivedError?.Invoke(error);
    }
}
