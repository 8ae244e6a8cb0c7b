namespace Tavrundle.Play;

/// <summary>Keeps the number on its object's panel. A change shows with a burst, as the socks that earned it land.</summary>
/// <param name="showsEveryTotal">Also the total of a change of nothing, which is otherwise ignored.</param>
internal sealed class HudCounter(Action? playSound = null, bool showsEveryTotal = false) : ViewBase
{
    // In front of the menu pages, so that a purchase is seen to be paid.
    private const float BurstDepth = -200;

    private static readonly TimeSpan ChangeDelay = TimeSpan.FromSeconds(1);

    private int _timesSet;

    /// <summary>Shows a total at once. It supersedes the totals of changes that are still waiting.</summary>
    public void Set(int total)
    {
        _timesSet++;
        Show(total);
    }

    public void Change(int total, int change)
    {
        if (change == 0 && !showsEveryTotal)
        {
            return;
        }

        var timesSet = _timesSet;
        After(ChangeDelay, () =>
        {
            if (timesSet == _timesSet)
            {
                Show(total);
            }

            if (change != 0)
            {
                TextBurst($"{change:+0;-0}", Object.Position + new Vector3(0, 0, BurstDepth), Colours.RED, -Vector2.UnitY);
                playSound?.Invoke();
            }
        });
    }

    private void Show(int total) => Object.Get<PanelController>().Text = $"{total}";
}
