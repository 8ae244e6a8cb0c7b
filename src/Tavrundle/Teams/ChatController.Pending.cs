/*
 * Resolves the shared chat controller through GameContext; Init here does nothing.
 */
namespace Tavrundle.Teams;

internal sealed partial class ChatController
{
    public static ChatController Instance => GameContext.Shared<ChatController>();

    public void Init() { }
}
