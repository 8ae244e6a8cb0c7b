/*
 * Resolves the chat view through GameContext; both methods here do nothing.
 */
namespace Tavrundle.Teams;

internal sealed partial class ChatView : ViewBase
{
    public static ChatView Instance => GameContext.Get<ChatView>();

    public void ShowDefaultText() { }

    public void Init() { }
}
