/*
 * Plays with the keyboard focus gone and checks that clicks still count, while a paused game
 * ignores them. `LoseFocus` takes the focus away and lets frames pass so that the game notices.
 * One test then walks through the garden's main actions; the other interrupts a drag by losing
 * focus or by pausing, and compares the taps that follow.
 */
namespace Tavrundle.Tests.Play;

// Two windows on one desktop: the one that the player clicks need not hold the keyboard.
public sealed class KeyboardFocusTests
{
    [Fact]
    public void A_window_without_the_keyboard_focus_takes_every_click_in_the_garden()
    {
        using var game = TestGame.Playing(level: 3, line: [7, 7, 1, 2], state: stored =>
        {
            stored.LastSockMonsterTime = 0;
            stored.Bots = [new() { Bin = [9, 0, 0, 0, 0], BinFilledTime = -1 }];
        }).InOwnTeam();
        LoseFocus(game);

        game.Tap("SockMonsterImage");
        game.TapPegs(0, 1);
        game.TapPegs(2);
        game.Tap("Bin");
        game.OpenFriendsBins();
        game.PickSock("Pemma", 9);
        game.TapTake();
        game.Tap("CloseButton");
        game.OpenWishes();
        game.Tap(game.FindAll("FSMShopSock").First());
        game.Tap("FairyToolTipWishButton");
        game.Tap("WashingMachine");
        game.Run(1);
        game.Tap("WashingMachine");
        game.RunUntilQuiet();

        var stored = game.StateOnServer;
        // The monster pays 250 and the pair of 7s pays 10.
        Assert.Equal((260, 1), (stored.Coins, stored.Wish.Type));
        Assert.Equal([1, 0, 0, 0, 0], stored.Bin);
        Assert.Equal([0, 0, 0, 0, 0], stored.Bots![0].Bin);
        Assert.False(game.State.HasAFreePeg);
        // The focus must still be missing at the end, or the clicks above would prove nothing.
        Assert.False(game.Stage.Application.HasFocus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_cut_short_hangs_its_sock_back_and_only_a_window_in_the_background_ignores_the_next_clicks(bool toBackground)
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2, 3, 3]);
        game.Press(game.PlaceOn(0));
        game.Move(game.PlaceOf("Bin"));

        if (toBackground)
        {
            game.Stage.Application.SetPaused(true);
            game.RunFrames();
        }
        else
        {
            LoseFocus(game);
        }

        // The release falls over the bin, yet the drag is already over, so the sock must not be
        // discarded.
        game.Release(game.PlaceOf("Bin"));
        game.RunUntilQuiet();
        Assert.Equal([1, 2, 3, 3, 0, 0], game.Hanging);
        Assert.All(game.LineSocks, sock => Assert.True(game.IsOnItsPeg(sock)));
        Assert.Empty(game.OutlinedPegs);

        game.TapPegs(2, 3);
        game.RunUntilQuiet();
        // The pause is never lifted, so the 3s stay on the server's line; without the focus alone
        // they are collected as usual.
        Assert.Equal(toBackground ? [1, 2, 3, 3] : [1, 2, 0, 0], game.StateOnServer.Line[..4]);
        Assert.Equal([0, 0, 0, 0, 0], game.StateOnServer.Bin);
    }

    private static void LoseFocus(TestGame game)
    {
        game.Stage.Application.SetFocus(false);
        game.RunFrames();
    }
}
