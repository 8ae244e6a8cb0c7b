namespace Tavrundle.Play;

/// <summary>One flight of a sock's copy. It cannot be stopped, and clears itself away after landing.</summary>
internal sealed class FlyingSockController : ViewBase
{
    private const float ThrobSeconds = 0.7f;
    private const float LaterLegSeconds = 0.5f;
    private const float LingerSeconds = 0.5f;
    private const float SamePoint = 0.00001f;

    /// <summary>Ends the list of points where it stands.</summary>
    public static readonly Vector3 NO_DESTINATION = new(-999, -999, -999);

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
        }

        var points = destinations.TakeWhile(point => !IsNoDestination(point)).ToList();
        for (var leg = 0; leg < points.Count; leg++)
        {
            if (leg == 0 && throbFirst)
            {
                await Wait(ThrobSeconds);
            }

            var seconds = leg == 0 ? transitionTime : LaterLegSeconds;
            _ = copy.Object.MoveTo(points[leg], seconds, Ease.Linear);
            await copy.Object.ScaleTo(scale, seconds, Ease.Linear);
        }

        await Wait(LingerSeconds);
        Object.Destroy();
    }

    private static bool IsNoDestination(Vector3 point) =>
        MathF.Abs(point.X - NO_DESTINATION.X) < SamePoint
        && MathF.Abs(point.Y - NO_DESTINATION.Y) < SamePoint
        && MathF.Abs(point.Z - NO_DESTINATION.Z) < SamePoint;
}
