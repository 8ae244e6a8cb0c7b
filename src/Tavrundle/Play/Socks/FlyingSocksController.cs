/*
 * Starts one flight per sock, each run by a FlyingSockController on a new scene object. The
 * overloads for one destination and for a list of socks both end in the first LaunchSock, which
 * starts Fly and returns without waiting for it.
 */
namespace Tavrundle.Play;

/// <summary>Sends copies of socks flying. Launch before the state change that empties their pegs.</summary>
internal sealed class FlyingSocksController
{
    public static FlyingSocksController Instance => GameContext.Shared<FlyingSocksController>();

    /// <inheritdoc cref="FlyingSockController.Fly"/>
    public FlyingSockController LaunchSock(
        SockView sockView, IEnumerable<Vector3> destinations, Vector3 scale, float transitionTime, bool throbFirst)
    {
        var flight = new SceneObject("FlyingSock").Add<FlyingSockController>();
        // The destinations are copied into a new collection, and Forget lets the caller go on
        // while the flight runs.
        flight.Fly(sockView, [.. destinations], scale, transitionTime, throbFirst).Forget();
        return flight;
    }

    public FlyingSockController LaunchSock(SockView sockView, Vector3 destination, Vector3 scale, float transitionTime, bool throbFirst) =>
        LaunchSock(sockView, [destination], scale, transitionTime, throbFirst);

    public void LaunchSocks(
        SockViewList sockViews, IReadOnlyList<Vector3> destinations, Vector3 scale, float transitionTime, bool throbFirst)
    {
        foreach (var sockView in sockViews)
        {
            LaunchSock(sockView, destinations, scale, transitionTime, throbFirst);
        }
    }
}
