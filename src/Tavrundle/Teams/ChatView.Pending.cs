namespace Tavrundle.Teams;

internal sealed partial class ChatView
{
    public static ChatView Instance => GameContext.Get<ChatView>();

    public void ShowDefaultText() { }
}
