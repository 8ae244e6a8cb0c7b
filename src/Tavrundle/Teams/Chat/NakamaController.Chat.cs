using Nakama;

namespace Tavrundle.Session;

// The team's chat channel: at most one is open, and its lines go to the chat log.
internal sealed partial class NakamaController
{
    private const int ChatHistoryLength = 50;

    public bool IsChatOpen => _chatChannel is not null;

    /// <summary>
    /// Opens the team's channel afresh and loads its history; without a team it only closes the open one. It fails only to end a flow
    /// whose account the player has left: being without chat is no reason to give up a sign-in or a join.
    /// </summary>
    public async Task JoinTeamChat(string? teamId)
    {
        await LeaveTeamChat();

        // Without a connection there is nothing to do: the next sign-in joins.
        if (string.IsNullOrEmpty(teamId) || _socket is not { IsConnected: true } socket)
        {
            return;
        }

        try
        {
            Logger.Log($"NakamaController JoinTeamChat {teamId}");
            await Ask(
                nameof(JoinTeamChat),
                _ => socket.JoinChatAsync(teamId, ChannelType.Group, persistent: true, hidden: false),
                async channel =>
                {
                    // A channel belongs to the connection that joined it.
                    if (socket.IsConnected)
                    {
                        _chatChannel = channel;
                        await GetChatMessages(channel, ChatHistoryLength, ChatController.Instance.OnMessageReceived);
                    }
                });
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            OnChatFailed(nameof(JoinTeamChat), socket, error);
        }
    }

    /// <summary>A channel that could not be left stays open, and the next join tries again. It fails as <see cref="JoinTeamChat"/> does.</summary>
    public async Task LeaveTeamChat()
    {
        // A channel belongs to the socket that joined it, and closes with it.
        if (_chatChannel is not { } channel || _socket is not { } socket)
        {
            return;
        }

        try
        {
            Logger.Log($"LeaveTeamChat {channel.Id}");
            await Ask(nameof(LeaveTeamChat), _ => socket.LeaveChatAsync(channel), () => _chatChannel = null);
        }
        catch (Exception error) when (error is not AccountLeftException)
        {
            OnChatFailed(nameof(LeaveTeamChat), socket, error);
        }
    }

    /// <summary>The line reaches the player's own log as it does everybody's: from the server.</summary>
    /// <param name="type">One of the kinds that <see cref="ChatMessage"/> names.</param>
    public void SendChatMessage(string message, string type)
    {
        if (_chatChannel is null)
        {
            Logger.LogEAsync("Attempting to send chat message when no channel open.").Forget();
            return;
        }

        var (socket, channel) = (CurrentSocket, _chatChannel);
        var content = Json.Write(new ChatContentStruct(message, GameStateModel.Instance.GameState.DisplayName, type), Payloads);
        Ask(nameof(SendChatMessage), _ => socket.WriteChatMessageAsync(channel, content)).Forget();
    }

    // A request under way when the socket closes or drops fails with it, which the library tells as a cancellation, and that is no
    // fault: the channel has gone with the socket, and the next connection joins afresh.
    private void OnChatFailed(string name, SocketWrapper socket, Exception error)
    {
        if (socket == _socket && socket.IsConnected && error is not TaskCanceledException)
        {
            Logger.Error(error);
        }
        else
        {
            Logger.Log($"NakamaController {name} ended with its connection: {error.Message}");
        }
    }

    /// <summary>Hands over the newest stored lines, oldest first.</summary>
    private Task GetChatMessages(IChannel channel, int numMessages, Action<List<ChatMessage>> onMessagesReceived)
    {
        Logger.Log("GetChatMessages");
        var inOrder = InOrder(nameof(GetChatMessages));
        return Ask(
            nameof(GetChatMessages),
            session => Client.ListChannelMessagesAsync(session, channel.Id, numMessages, forward: false),
            history =>
            {
                // The player may have left the team meanwhile.
                if (_chatChannel?.Id == channel.Id && inOrder())
                {
                    var messages = history.Messages.OfType<IApiChannelMessage>().Reverse();
                    onMessagesReceived([.. messages.Select(message => new ChatMessage().Init(message))]);
                }
            });
    }

    // The socket has already brought this to the main thread.
    private void OnSocketReceivedChannelMessage(IApiChannelMessage message)
    {
        Logger.Log($"NakamaController OnSocketReceivedChannelMessage {message}");
        if (_chatChannel is null || message.ChannelId != _chatChannel.Id)
        {
            return;
        }

        var line = new ChatMessage().Init(message);
        ChatController.Instance.MessageReceived(line);
        if (line.TeamChanged)
        {
            GetFriends().Forget();
        }
    }

    private readonly record struct ChatContentStruct(string message, string senderName, string type);
}
