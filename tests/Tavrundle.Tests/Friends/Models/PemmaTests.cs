/*
 * Plays with the bot friend Pemma on the screens of a running game and compares what is shown with
 * what the server has stored. Each test starts its own game from a prepared state and disposes of
 * it at the end. Time moves only as a test asks: a jump of the clock is followed by a short run,
 * in which the game can notice it and save.
 */
namespace Tavrundle.Tests.Friends;

public sealed class PemmaTests
{
    [Fact]
    public void She_is_welcomed_once_and_refills_her_bin_once_a_period_however_often_the_friends_are_loaded()
    {
        using var game = TestGame.Playing(level: 6);
        game.OpenFriendsBins();
        Assert.Equal(LocaleService.Translate("BOT_WELCOME"), game.Dialog);
        game.TapText("OK");
        game.RunUntil(() => game.BinOf("Pemma").Length == 5);

        game.ReloadFriends();
        game.ReloadFriends();
        // The two jumps add up to 300 seconds. After the first, one save proves that the two
        // reloads did not refill the bin, and the second brings the next save.
        game.Time.Advance(TimeSpan.FromSeconds(290));
        game.Run(2);
        Assert.Single(game.Network.Sent("SaveBot"));

        game.Time.Advance(TimeSpan.FromSeconds(10));
        game.Run(3);
        Assert.Equal(2, game.Network.Sent("SaveBot").Length);
        Assert.Equal(game.StateOnServer.Bots![0].Bin, game.BinOf("Pemma"));
        Assert.Null(game.Dialog);
    }

    [Fact]
    public void A_take_moves_her_other_socks_up_and_costs_her_price()
    {
        // Two socks of type 7 show which one goes: the first, as 9 and 7 remain in that order. The
        // fill time of -1 must come through unchanged, so a take does not count as a refill.
        using var game = TestGame.Playing(level: 6, state: it => it.Bots = [new() { Bin = [7, 9, 7, 0, 0], BinFilledTime = -1 }]);
        var energy = game.State.EnergyLevel;
        game.OpenFriendsBins();

        game.PickSock("Pemma", 7);
        game.TapTake();
        game.Run(2);

        var stored = game.StateOnServer;
        Assert.Equal([9, 7], game.BinOf("Pemma"));
        Assert.Equal([9, 7, 0, 0, 0], stored.Bots![0].Bin);
        Assert.Equal((7, energy - 5, -1), (stored.Line[0], stored.Energy, stored.Bots[0].BinFilledTime));
        Assert.True(game.Shows($"{energy - 5}"));
        Assert.Empty(game.FindAll("ToolTipConfirm"));
    }

    [Fact]
    public void She_holds_a_gift_for_a_minute_and_then_offers_to_take_another()
    {
        using var game = TestGame.Playing(level: 4, state: it =>
        {
            FriendlyPlay.ReadyToPost(it);
            it.Bots = [new()];
        });
        game.OpenSendList(peg: 1);
        game.TapSendTo("Pemma");
        // Waits for both halves of the move on the server: the sock has reached Pemma and its peg
        // is empty.
        game.RunUntil(() => game.StateOnServer is { Bots: [{ Gift: 6 }], Line: [1, 0, ..] });
        game.Run(2);

        game.Do(() => GameSceneController.Instance.FriendsOpen(FriendsListDisplayModes.Mode.SendTo));
        // 55 seconds stay short of the minute, and the 6 below go past it.
        game.FastForward(TimeSpan.FromSeconds(55));
        Assert.True(game.Shows("Has Gift"));
        Assert.Empty(game.InRowOf("Pemma", "FriendsListItemSendButton"));

        game.FastForward(TimeSpan.FromSeconds(6));
        Assert.Single(game.InRowOf("Pemma", "FriendsListItemSendButton"));
    }

    [Fact]
    public void In_open_play_her_first_sock_is_one_that_the_next_set_lacks()
    {
        // The set must be known before the tested game starts, because its first sock is passed to
        // it. The bare game is there for SockSets to be read from.
        _ = new BareGame();
        var set = SockSets.Instance.ByIndex(1, 1)!;
        using var game = TestGame.Playing(Levels.GetHalfwayOpenPlayLevelForRound(1), [set.SockTypes[0].Key], it => it.Bots = [new()]);

        game.RunUntil(() => game.State.BotLastBinTime > 0);

        Assert.Equal(set.SockTypes[1].Key, game.State.BotBin[0]);
    }

    [Fact]
    public void Her_card_does_not_offer_to_remove_her()
    {
        using var game = TestGame.Playing(level: 6, state: it => it.Bots = [new()]);
        game.TeamUpWith();
        game.OpenFriendsBins();

        game.Tap("FriendsListItemProfilePic");

        // The card must be open, or the missing "Remove" would prove nothing.
        Assert.Single(game.FindAll("ToolTipMember"));
        Assert.False(game.Shows("Remove"));
    }
}
