using Nakama;

namespace Tavrundle.Session;

// The socket. It carries only notifications, presence and chat, but no call is made without it.
internal sealed partial class NakamaController
{
    private SocketWrapper? _socket;
    private int _socketsMade;
    private bool _appInvokedDisconnect;

    // The team's chat is joined through one socket and ends with it.
    private IChannel? _chatChannel;

    public bool IsInitialised => _socket is not null;

    public bool IsConnected => _socket is { IsConnected: true } or { IsConnecting: true };

    /// <summary>Differs for every connection, and is 0 between them. Work that finds it changed has been overtaken.</summary>
    public int SocketKey => _socket?.Key ?? 0;

    private SocketWrapper CurrentSocket => _socket ?? throw new InvalidOperationException("There is no socket.");

    /// <summary>Drops the socket at once and keeps the session. Nothing reconnects until it is asked to.</summary>
    public Task Disconnect()
    {
        Logger.Log("NakamaController.Disconnect");
        _appInvokedDisconnect = true;
        return DisconnectSocket();
    }

    public void Reconnect() => Logins.Instance.Reconnect();

    private Task ConnectSocket()
    {
        var socket = CreateSocket();
        Logger.Log($"NakamaController.ConnectSocket IsConnected: {socket.IsConnected}");
        return socket.ConnectAsync(CurrentSession, appearOnline: true);
    }

    private Task DisconnectSocket()
    {
        if (_socket is not { } socket)
        {
            return Task.CompletedTask;
        }

        Logger.Log($"NakamaController.DisconnectSocket IsConnected: {socket.IsConnected}");
        _socket = null;
        _chatChannel = null;
        return socket.CloseAsync();
    }

    private SocketWrapper CreateSocket()
    {
        Logger.Log("NakamaController.CreateSocket");
        DisconnectSocket().Forget();
        return _socket = new SocketWrapper(Client, ++_socketsMade)
        {
            Connected = OnSocketConnected,
            Closed = OnSocketDisconnected,
            ReceivedChannelMessage = OnSocketReceivedChannelMessage,
            ReceivedNotification = OnSocketReceivedNotification,
            ReceivedStatusPresence = OnSocketReceivedStatusPresence,
            ReceivedError = error => Logger.Log($"NakamaController OnSocketReceivedError {error}"),
            ReceivedStreamState = state => Logger.Log($"NakamaController OnSocketReceivedStreamState {state}"),
        };
    }

    private void OnSocketConnected()
    {
        _appInvokedDisconnect = false;
        Logger.Log($"NakamaController OnSocketConnected {CurrentSocket.IsConnected} {CurrentSocket.IsConnecting}");
        if (!_anonConnection)
        {
            GetAccountDetailsForPlayer().Forget();
        }
    }

    private void OnSocketDisconnected()
    {
        Logger.Log($"NakamaController OnSocketDisconnected {_appInvokedDisconnect}");
        if (!_appInvokedDisconnect && !Stage.Application.IsQuitting)
        {
            Logins.Instance.ProcessAuthenticateStatus(ServerError.ConnectionError);
        }
    }
}
