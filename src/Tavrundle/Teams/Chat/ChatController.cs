namespace Tavrundle.Teams;

/// <summary>The chat log: the lines of the team's channel, oldest first.</summary>
internal sealed class ChatController
{
    private readonly CallbackList<Action> _onMessagesReceived = new();
    private readonly CallbackList<Action<ChatMessage>> _onMessageReceived = new();
    private List<ChatMessage> _messages = [];

    public static ChatController Instance => GameContext.Shared<ChatController>();

    public int NumMessages => _messages.Count;

    public ChatMessage MostRecentMessage => GetMessage(NumMessages - 1);

    /// <summary>The whole log has been replaced.</summary>
    public void RegisterOnMessagesReceived(Action action) => _onMessagesReceived.Register(action);

    /// <summary>One line has been added.</summary>
    public void RegisterOnMessageReceived(Action<ChatMessage> action) => _onMessageReceived.Register(action);

    /// <summary>Empties the log of a player without a team. With one, its history is on the way.</summary>
    public ChatController Init()
    {
        if (!GameStateModel.Instance.GameState.TeamModel.InATeam)
        {
            OnMessageReceived([]);
        }

        return this;
    }

    /// <summary>A placeholder for an index outside the log.</summary>
    public ChatMessage GetMessage(int index) => _messages.ElementAtOrDefault(index) ?? new ChatMessage();

    /// <summary>Adds a live line.</summary>
    public void MessageReceived(ChatMessage message)
    {
        _messages.Add(message);
        _onMessageReceived.Raise(message);
    }

    /// <summary>Replaces the log with a channel's history.</summary>
    public void OnMessageReceived(List<ChatMessage> messages)
    {
        _messages = messages;
        _onMessagesReceived.Raise();
    }
}
