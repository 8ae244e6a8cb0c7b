using static Tavrundle.Desktop.Windowing.SdlEvent;

namespace Tavrundle.Desktop.Windowing;

/// <summary>
/// Whether the window is out of sight, as a phone's app in the background is. A system may minimise it, hide it, or both; only the
/// keyboard focus says nothing of it, as another window may hold the keys while the player clicks in this one.
/// </summary>
internal sealed class WindowSight
{
    private bool _isMinimised;
    private bool _isHidden;

    public bool IsOutOfSight => _isMinimised || _isHidden;

    /// <summary>False for a change that has nothing to do with sight.</summary>
    public bool Take(WindowChange change)
    {
        switch (change)
        {
            case WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored:
                _isMinimised = change == WindowChange.Minimised;
                return true;
            case WindowChange.Shown or WindowChange.Hidden:
                _isHidden = change == WindowChange.Hidden;
                return true;
            default:
                return false;
        }
    }
}
