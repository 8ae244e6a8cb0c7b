/*
 * Checks that a script plays out the same way twice and that an error which is merely logged
 * cannot pass unnoticed. The first test runs one script on two fresh servers and compares what
 * each frame left behind. The second posts an error and expects the running of frames to throw it.
 */
namespace Tavrundle.Tests.Journeys;

/// <summary>Every whole-game test leans on these two properties of <see cref="TestGame"/>.</summary>
public sealed class LockstepTests
{
    [Fact]
    public void Two_players_and_an_outage_play_out_the_same_way_frame_for_frame()
    {
        Assert.Equal(Transcript(), Transcript());

        static List<string> Transcript()
        {
            using var server = new TestServer();
            var (annsDevice, bobsDevice) = (server.AddDevice("Ann"), server.AddDevice("Bob"));
            server.Backstage.Befriend(annsDevice.GuestId, bobsDevice.GuestId);
            var (ann, bob) = (annsDevice.Playing(level: 2, line: [7, 7, 3, 4, 5]), bobsDevice.Playing());
            ann.TapPegs(0, 1);
            ann.RunUntil(() => ann.StateOnServer.Coins >= 10);
            bob.Network.BreakSocket();
            // One line per frame after the socket breaks, so that a difference shows at the frame
            // where it begins.
            return [.. Enumerable.Range(0, 120).Select(_ =>
            {
                ann.RunFrames();
                return $"{ann.Stage.Frame} {ann.Log.Lines.Count} {bob.Log.Lines.Count} {bob.Network.Requests.Count} {bob.Dialog}";
            })];
        }
    }

    [Fact]
    public void An_error_that_the_game_only_logs_fails_the_test()
    {
        using var game = TestGame.Launched().WaitForSplash();

        // Posted rather than logged here, so that the error arises within a frame, as it would in
        // play.
        game.Stage.Post(() => Logger.Error(new KeyNotFoundException("A sock went missing.")));

        Assert.Contains("A sock went missing.", Assert.Throws<InvalidOperationException>(() => game.RunFrames()).Message);
    }
}
