/*
 * Covers what tapping socks does: pairs, sets, event socks, the pauses in input that follow, and
 * how new socks arrive on the line. A test seeds a line, taps pegs by index and compares the pegs,
 * the coins and the state on the server. Event tests start through `PlayingInEvent` and move the
 * clock two hours on to end the event. Checks made straight after a tap look at the moment before
 * animations finish, so the place of each `Run` call matters.
 */
using static Tavrundle.Tests.Support.LineDriving;

namespace Tavrundle.Tests.Play;

public sealed class LineMatchingTests
{
    [Theory]
    [InlineData(7, 7)]
    [InlineData(Wildcard, 7)]
    [InlineData(7, Wildcard)]
    public void A_tapped_pair_leaves_the_line_and_reaches_the_server(int first, int second)
    {
        // The wildcard may be tapped first or second. In all three cases the server books one pair
        // under key 7 and pays 10 coins.
        using var game = TestGame.Playing(level: 2, line: [first, 3, 4, 5, 6, second]);

        game.TapPegs(0, 5);
        game.RunUntilQuiet();

        Assert.Equal([0, 3, 4, 5, 6, 0], game.Hanging);
        // Two taps give one select sound, because the tap that completes the pair adds none.
        Assert.Equal(["SockSelect"], game.Audio.Played.Where(sound => sound.StartsWith("Sock", StringComparison.Ordinal)));
        var stored = game.StateOnServer;
        Assert.Equal([0, 3, 4, 5, 6, 0], stored.Line[..6]);
        Assert.Equal([new(Key: 7, Count: 1)], stored.Pairs);
        Assert.Equal(10, stored.Coins);
    }

    [Fact]
    public void Socks_that_do_not_match_stay_selected_until_a_deselection_leaves_a_pair()
    {
        using var game = TestGame.Playing(level: 2, line: [7, 3, 7, Wildcard, 5, 6]);

        // The 7 and the 3 do not match but both stay selected, while the wildcard on peg 3 is not
        // added to them.
        game.TapPegs(0, 1, 3);
        Assert.Equal([0, 1], game.OutlinedPegs);

        game.TapPegs(2);
        Assert.Equal([0, 1, 2], game.OutlinedPegs);

        // Pegs 0 and 2 both hold a 7, but the 3 between them in the selection blocks the match.
        // Deselecting it leaves exactly a pair, which is collected without a further tap.
        game.TapPegs(1);
        Assert.Equal([0, 3, 0, Wildcard, 5, 6], game.Hanging);
        Assert.Empty(game.OutlinedPegs);
    }

    [Fact]
    public void A_set_pays_fifty_coins_and_holds_input_for_two_seconds()
    {
        using var game = TestGame.Playing(level: 4, line: [20, 1, 5, 2, 12, 7]);

        game.TapPegs(0, 2, 4, 5);
        // This tap comes while the set still holds input, so it must select nothing. The same tap
        // works after two seconds.
        game.TapPegs(1);
        Assert.Empty(game.OutlinedPegs);

        game.Run(seconds: 2);
        game.TapPegs(1);
        Assert.Equal([1], game.OutlinedPegs);
        var stored = game.StateOnServer;
        Assert.Equal([0, 1, 0, 2, 0, 0], stored.Line[..6]);
        Assert.Equal([new(Key: 1002, Count: 1)], stored.Sets);
        Assert.Equal(50, stored.Coins);
    }

    [Fact]
    public void Event_socks_pay_what_the_event_says_and_a_pair_of_them_leaves_the_drawer_on_its_level()
    {
        using var game = PlayingInEvent(level: 6, line: [EventSock, EventSock, EventSock, EventSock + 1, EventSock + 2, EventSock + 3]);

        game.TapPegs(0, 1);
        game.Run(seconds: 1);
        // The drawer still shows a sock of level 6 after the event pair, instead of turning to the
        // event's socks.
        Assert.Equal(26, game.DrawerSocks[0].GetSockTypeKey());
        Assert.Equal(25, game.StateOnServer.Coins);

        game.TapPegs(2, 3, 4, 5);
        game.WaitFor("1 x Spooky Socks");
        // The pair paid 25 and the set of four adds 120.
        Assert.Equal(25 + 120, game.StateOnServer.Coins);
        Assert.Equal((1, 1), (game.State.TotalEventPairs, game.State.TotalEventSets));
    }

    [Theory]
    [InlineData(EventSock)]
    [InlineData(Wildcard)]
    public void An_event_pair_is_refused_once_the_event_is_over(int partner)
    {
        using var game = PlayingInEvent(level: 2, line: [EventSock, partner, 1, 2, 3, 6]);
        game.Time.Advance(TimeSpan.FromHours(2));

        game.TapPegs(0, 1);
        game.RunUntilQuiet();

        Assert.Equal([EventSock, partner, 1, 2, 3, 6], game.Hanging);
        Assert.Empty(game.OutlinedPegs);
        Assert.Empty(game.FlyingSocks);
        Assert.Empty(game.Network.Sent("MakePair"));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(3, false)]
    public void The_pair_of_an_event_that_is_over_counts_as_no_move(int lastSock, bool postboxOpens)
    {
        // The bin is full and the first two socks are the event pair. With 6 on the last peg no
        // other pair hangs, so the end of the event leaves no move and the postbox opens. With 3
        // on the last peg the two 3s are still a move and it stays shut.
        using var game = PlayingInEvent(
            level: 2, line: [EventSock, EventSock, 1, 2, 3, lastSock], stored => (stored.Bin, stored.Cash) = ([1, 2, 3, 9, 10], 5));
        Assert.False(GroundSceneController.Instance.PostBox.IsOpen);

        game.Time.Advance(TimeSpan.FromHours(2));
        game.Run(seconds: 1);
        // The clock has jumped without any move by the player, so the update is asked for
        // directly.
        game.Do(GameSceneController.Instance.UpdateUI);

        Assert.Equal(postboxOpens, GroundSceneController.Instance.PostBox.IsOpen);
        game.WaitFor(postboxOpens ? "Send a sock to a friend" : "Click the pair of socks");
    }

    [Theory]
    [InlineData(1999, true)]
    [InlineData(2000, false)]
    public void A_pair_holds_input_only_when_it_brings_the_total_to_a_milestone(int pairsBefore, bool holdsInput)
    {
        using var game = TestGame.Playing(level: 2, line: [7, 7, 1], stored =>
        {
            // One more pair takes 1999 to the milestone of 2000, which holds input, and takes 2000
            // to 2001, which does not.
            stored.SetPairs(1, pairsBefore);

            // A new achievement would take the milestone's place.
            stored.Achievements = string.Concat(AchievementTable.All.Select(achievement => achievement.Key));
        });

        game.TapPegs(0, 1);

        Assert.Equal(holdsInput, !InputDisablerSceneController.Instance!.InputEnabled);
        game.Run(seconds: 2.1f);
        Assert.True(InputDisablerSceneController.Instance.InputEnabled);
    }

    [Fact]
    public void The_machine_fills_both_rows_and_shuts_when_the_socks_hang()
    {
        using var game = TestGame.Playing(level: 6, line: [1, 0, 2]);

        game.Tap("WashingMachine");
        // The door has just opened, and the last sock still starts within half a unit of the
        // machine.
        Assert.True(Vector2.Distance(game.PlaceOf("WashingMachine"), game.LineSocks.Last().Object.Position.AsVector2()) < 0.5f);
        Assert.NotEmpty(game.FindAll("DoorOpen"));

        game.Run(seconds: 0.5f);
        Assert.Empty(game.FindAll("DoorOpen"));
        Assert.All(game.LineSocks, sock => Assert.True(game.IsOnItsPeg(sock)));
        Assert.DoesNotContain(0, game.Hanging);
        // No gap may remain, and the server must hold the same socks in the same order as the
        // screen.
        Assert.Equal(game.Hanging, game.StateOnServer.Line);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_or_a_purchase_flies_in_and_ends_up_hanging_like_any_other_sock(bool isGift)
    {
        using var game = TestGame.Playing(line: [1]);
        // The sock object of peg 1 is fetched while the peg is still empty, so that the same
        // object can be followed through its flight.
        var (line, sock) = (WashingLineSceneController.Instance.WashingLineModel, game.LineSocks.SockByIndex(1).Object);
        Action<SockModel> mark = isGift ? line.SetLastGiftSock : line.SetLastPurchasedSock;

        // The mark has to be set before the sock is put on the line, because it decides that the
        // sock starts more than 3 units away instead of on its peg.
        mark(new SockModel(1, pegIndex: 1));
        game.Do(() => game.State.SetLine(1, 1));
        Assert.True(Vector2.Distance(game.PlaceOn(1), sock.Position.AsVector2()) > 3);

        game.WaitFor("Click the pair of socks");
        Assert.True(game.IsOnItsPeg(sock.Get<SockView>()));
        // A size left over from the flight would differ from that of the sock on peg 0, which
        // never flew.
        Assert.Equal(game.SockOnPeg(0).LocalScale, sock.LocalScale);
    }

    [Fact]
    public void A_rebuilt_line_keeps_its_selection_only_while_its_socks_are_the_same()
    {
        using var game = TestGame.Playing(line: [1, 2, 3, 5]);
        game.TapPegs(1, 3);

        game.Do(GameSceneController.Instance.LoadUser);
        Assert.Equal([1, 3], game.OutlinedPegs);

        // Emptying the line changes its socks, so this second rebuild has to drop the selection
        // that the first one kept.
        game.State.ClearLine();
        game.Do(GameSceneController.Instance.LoadUser);
        Assert.Equal(0, game.LineSocks.NumSelected);
    }

    /// <summary>
    /// The star's index is the round less one: level 201 is in round 3 and gives 2. Round 1 has no
    /// star, a wildcard takes the star of the current round, and an event sock has none in any
    /// round tried here.
    /// </summary>
    [Theory]
    [InlineData(1, 7, null)]
    [InlineData(201, 2007, 2)]
    [InlineData(1, Wildcard, null)]
    [InlineData(101, Wildcard, 1)]
    [InlineData(101, EventSock, null)]
    public void A_sock_wears_the_star_of_its_round(int level, int sock, int? star)
    {
        using var game = PlayingInEvent(level, line: [sock]);

        var worn = game.SockOnPeg(0).FindChild("star")?.Get<SpriteRenderer>().Sprite;

        Assert.Same(star is { } index ? SpriteManager.Instance.Stars[index] : null, worn);
    }
}
