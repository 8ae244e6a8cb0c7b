/*
 * Finds the drawer through the game context; its default-level calls change nothing.
 */
namespace Tavrundle.Play;

internal sealed partial class SockDrawerView
{
    public static SockDrawerView Instance => GameContext.Get<SockDrawerView>();

    public void ShowDefaultNow() { }

    public void SetDefaultLevel(int level) { }
}
