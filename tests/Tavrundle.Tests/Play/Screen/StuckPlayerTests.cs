/*
 * Plays a level 2 game into a position with the bin full and no pair to make, then checks the ways
 * out of it: the postbox, the helper Pemma and a paid emptying of the bin. Each test starts from
 * WithFullBin, which drops the deciding sock in as the last step. Results are read partly from the
 * screen and partly from the state on the server.
 */
namespace Tavrundle.Tests.Play;

public sealed class StuckPlayerTests
{
    private const int Wildcard = SockDefinitions.WILDCARD_KEY;

    /// <summary>
    /// Sock 10 matches nothing on the line, while 9 pairs with the hanging 9 and 0 leaves the peg
    /// free. Pemma's limits lie between 1 and 2 cash and between 249 and 250 coins; holding either
    /// 2 cash or 250 coins keeps her away.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 249, true, true)]
    [InlineData(10, 2, 0, true, false)]
    [InlineData(10, 0, 250, true, false)]
    [InlineData(Wildcard, 0, 0, true, false)]
    [InlineData(9, 0, 0, false, false)]
    [InlineData(0, 0, 0, false, false)]
    public void With_no_move_left_the_postbox_opens_and_Pemma_comes_to_a_player_who_cannot_pay(
        int lastSock, int cash, int coins, bool postboxOpens, bool pemmaComes)
    {
        using var game = WithFullBin(lastSock, cash, coins);

        Assert.Equal(postboxOpens, GameSceneController.Instance.PostBox.IsOpen);
        Assert.Equal(pemmaComes, game.State.HasBot);
        Assert.Equal(pemmaComes ? "Hi, my name is Pemma and I'm here to help you play Tavrundle" : null, game.Dialog);
    }

    [Fact]
    public void Pemma_takes_a_sock_off_the_stuck_players_hands_and_is_welcomed_only_once()
    {
        using var game = WithFullBin(lastSock: 10, cash: 0, coins: 0);
        game.TapText("OK");
        Assert.Null(game.Dialog);

        game.TapPegs(5);
        game.Tap("Postbox");
        game.TapText("Send");
        game.Run(3);

        // The sent sock has left peg 5 and become the bot's gift.
        Assert.Equal((0, 10), (game.StateOnServer.Line[5], game.StateOnServer.Bots![0].Gift));
        Assert.False(GameSceneController.Instance.PostBox.IsOpen);
        Assert.Null(game.Restart().Play().Dialog);
    }

    [Fact]
    public void Paying_cash_for_an_empty_bin_closes_the_postbox()
    {
        using var game = WithFullBin(lastSock: 10, cash: 2, coins: 0);

        game.Tap("Bin");
        game.TapText("Yes");
        game.RunUntilQuiet();

        Assert.Equal((0, 0), (game.StateOnServer.Cash, game.StateOnServer.Bin.Sum()));
        Assert.False(GameSceneController.Instance.PostBox.IsOpen);
    }

    /// <summary>The last sock arrives in play, so that the player is not stuck from the start.</summary>
    private static TestGame WithFullBin(int lastSock, int cash, int coins)
    {
        var game = TestGame.Playing(
            level: 2, line: [1, 6, 7, 8, 9], state => (state.Bin, state.Cash, state.Coins) = ([1, 2, 3, 4, 5], cash, coins));
        // Peg index 5 is the sixth and last place, after the five socks already on the line.
        game.Do(() => GameStateController.Instance.FillEmptyPegs(new(new SockModel(lastSock, pegIndex: 5))));
        game.Do(GameSceneController.Instance.UpdateUI);
        game.Run(1);
        return game;
    }
}
