/*
 * Runs a playing game against the test server to check that a failed rename is rolled back and
 * that the player's log level decides which lines are sent.
 */
namespace Tavrundle.Tests.State;

/// <summary>Where the player's state and the log reach the server.</summary>
public sealed class ConnectedStateTests
{
    [Fact]
    public void A_rename_that_the_server_fails_is_undone_and_can_be_tried_again()
    {
        using var game = TestGame.Playing(state: state => state.DisplayName = "Ann");
        game.Network.Fail("UpdateDisplayName", Fault.Refused, times: 1);

        game.Complete(() => game.State.RenameOnServer("Bea Lee"));
        Assert.Equal("Ann", game.State.DisplayName);

        game.Run(10);
        game.Complete(() => game.State.RenameOnServer("Bea Lee"));
        // Only the first request was set to fail. The server holds the space as an underscore,
        // while the dialog shows the space.
        Assert.Equal(("Bea_Lee", "Your username is now Bea Lee"), (game.StateOnServer.DisplayName, game.Dialog));
    }

    [Fact]
    public void At_the_error_level_a_failure_reaches_the_crash_reporter_and_the_server_but_a_debug_line_does_not()
    {
        using var game = TestGame.Playing(state: state => state.RemoteLogLevel = Logger.LOG_ERROR);
        game.ExpectErrors<InvalidOperationException>("Snag");

        game.Do(() => Logger.Log("All is well"));
        game.Do(() => Logger.Error(new InvalidOperationException("Snag")));
        game.RunUntilQuiet();

        // The plain line was logged first, so a single sent message after the game has gone quiet
        // proves that it was held back.
        Assert.Equal("Snag", Assert.Single(game.LoggedErrors).Message);
        Assert.Equal(["""{"message":"err: Snag","severity":1}"""], game.Network.Sent("LogMessage"));
    }
}
