namespace Tavrundle.Ui;

/// <summary>Carries messages from anywhere in the game to the banner. Without a banner they are lost.</summary>
internal sealed class MessageController
{
    private readonly CallbackList<Action<MessageModel>> _onDisplayMessage = new();
    private readonly CallbackList<Action> _onHideMessage = new();

    public static MessageController Instance => GameContext.Shared<MessageController>();

    public void DisplayMessage(string message) => DisplayMessage(new MessageModel(message, MessageModel.MessageType.Normal));

    public void DisplayMessage(MessageModel message) => _onDisplayMessage.Raise(message);

    /// <summary>An error at that world depth, shown as often as it occurs.</summary>
    public void DisplayError(string error, float z) =>
        DisplayMessage(new MessageModel(error, MessageModel.MessageType.Error).SetZ(z).SetAllowRepeats(true).SetDisplayTime(2));

    public void HideMessage() => _onHideMessage.Raise();

    public void RegisterOnDisplayMessage(Action<MessageModel> callback) => _onDisplayMessage.Register(callback);

    public void UnregisterOnDisplayMessage(Action<MessageModel> callback) => _onDisplayMessage.Unregister(callback);

    public void RegisterOnHideMessage(Action callback) => _onHideMessage.Register(callback);
}
