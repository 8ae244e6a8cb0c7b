namespace Tavrundle.Play;

/// <summary>One flight of a sock's copy. It cannot be stopped, and clears itself away after landing.</summary>
internal sealed class FlyingSockController : ViewBase
{
    private const float ThrobSeconds = 0.7f;
    private const float LaterLegSeconds = 0.5f;
    private const float LingerSeconds = 0.5f;

    /// <param name="destinations">World points, visited in order.</param>
    /// <param name="transitionTime">Seconds to the first point.</param>
    /// <param name="throbFirst">Show the sock selected, and let it throb before it leaves.</param>
    public async Task Fly(SockView sockView, IReadOnlyList<Vector3> destinations, Vector3 scale, float transitionTime, bool throbFirst)
    {
        var copy = sockView.Clone();
        copy.Object.Parent!.SetParent(Object);
        if (throbFirst)
        {
            copy.SetSelected(true);
            copy.Throb();
            await Wait(ThrobSeconds);
        }

        for (var leg = 0; leg < destinations.Count; leg++)
        {
            var seconds = leg == 0 ? transitionTime : LaterLegSeconds;
            _ = copy.Object.MoveTo(destinations[leg], seconds, Ease.Linear);
            await copy.Object.ScaleTo(scale, seconds, Ease.Linear);
        }

        await Wait(LingerSeconds);
        Object.Destroy();
    }
}
