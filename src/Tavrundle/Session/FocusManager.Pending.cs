/*
 * Answers with fixed values: the app is not paused, and game timers may run.
 */
namespace Tavrundle.Session;

internal sealed partial class FocusManager
{
    public static FocusManager Instance => GameContext.Shared<FocusManager>();

    public bool AppPaused => false;

    public bool GameTimersAllowed => true;
}
