/*
 * Launches a copy of a sock without a usable destination, and checks that it waits beside its sock
 * and then disappears.
 */
using static Tavrundle.Tests.Support.LineDriving;

namespace Tavrundle.Tests.Play;

public sealed class FlyingSockTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flight_with_no_point_to_go_to_stays_by_its_sock_for_half_a_second(bool listEndsFirst)
    {
        using var game = TestGame.Playing(line: [4]);
        var sock = game.LineSocks.SockByIndex(0);
        // A list that opens with the end marker must behave like an empty one: the zero point
        // behind it is never flown to.
        Vector3[] points = listEndsFirst ? [FlyingSockController.NO_DESTINATION, Vector3.Zero] : [];

        game.Do(() => FlyingSocksController.Instance.LaunchSock(sock, points, Vector3.One, 1, throbFirst: true));
        game.Run(0.45f);
        Assert.Equal(sock.Object.Position, Assert.Single(game.FlyingSocks).Object.Position);

        // This brings the time to 0.55 seconds, just past the half second.
        game.Run(0.1f);
        Assert.Empty(game.FlyingSocks);
    }
}
