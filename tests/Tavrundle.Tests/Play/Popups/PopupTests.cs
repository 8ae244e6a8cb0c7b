/*
 * Checks the visitors that come to the garden one at a time: the sock monster, a gift, the fairy
 * and the button that leaves open play. State seeded before the start, or set later and followed
 * by `ShowPopup`, decides who is due. Dismissing one visitor makes way for the next, and
 * `Visitors` lets the movement settle before it reports who is in view. Gift tests also compare
 * the server, since a gift must survive there until it is accepted or refused.
 */
namespace Tavrundle.Tests.Play;

public class PopupTests
{
    /// <summary>
    /// A level below zero stands for open play; leaving it leads to level 56.
    /// </summary>
    private const int HalfwayOpenPlay = -11;

    [Fact]
    public void The_monster_comes_first_then_a_gift_then_the_fairy_then_the_way_out_of_open_play()
    {
        // A last monster time of 0 makes the monster due and sock 7 is a waiting gift, so all four
        // visitors have a reason to come and only their order is in question.
        using var game = TestGame.Playing(HalfwayOpenPlay, state: state => (state.LastSockMonsterTime, state.Gift.Sock) = (0, 7));
        Assert.Equal(["SockMonsterImage"], Visitors(game));

        game.Tap("SockMonsterImage");
        Assert.Equal(["GiftPopupTag"], Visitors(game));

        game.Tap("GiftPopupTag");
        game.TapText("No");
        Assert.Equal(["FSMImage"], Visitors(game));

        game.Tap("FSMImage");
        game.Tap("FSMShopCloseButton");
        Assert.Equal(["RoundUpButton"], Visitors(game));

        game.Tap("RoundUpButton");
        game.TapText("Yes");
        game.Play();
        Assert.Equal(56, game.StateOnServer.Level);
        Assert.Empty(Visitors(game));
    }

    [Fact]
    public void The_monster_pays_once_a_day()
    {
        using var game = TestGame.Playing(level: 2, state: state => state.LastSockMonsterTime = 0);

        // The node is kept so that the second tap aims at the very monster that was just tapped.
        // Two payments would give 500 coins instead of 250.
        var monster = game.Find("SockMonsterImage");
        game.Tap("SockMonsterImage");
        game.Tap(monster);
        game.RunUntilQuiet();

        Assert.True(game.Shows("+250"));
        Assert.Equal(250, game.StateOnServer.Coins);
        Assert.Empty(Visitors(game.Restart().Play()));
    }

    [Fact]
    public void The_monster_climbs_to_its_place_on_the_screen_while_it_bobs()
    {
        using var game = TestGame.Playing(level: 2);
        game.Do(() => game.Find("SockMonster").Get<SockMonsterView>().Show());
        game.Run(1);

        var climbedTo = game.Do(() => game.Find("SockMonster/SockMonsterImage").Position.Y);
        // The bottom edge lies half a screen height below the centre, so the monster settles 3
        // units above it.
        Assert.Equal(3 - (ViewBase.ScreenHeight / 2), climbedTo, 0.02f);
    }

    [Fact]
    public void An_accepted_gift_hangs_on_the_first_free_peg()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2], state => (state.Gift.Sock, state.Gift.SenderName) = (8, "Bob"));

        // On the sock, which lies in front of the tag.
        game.Tap("GiftPopup/GiftPopup");
        Assert.Equal($"Accept Level 2 sock\n{SockTypes.Instance.ByKey(8)!.Desc}\nfrom Bob?", game.Dialog);
        game.TapText("Yes");

        Assert.Empty(Visitors(game));
        var stored = game.StateOnServer;
        // Pegs 0 and 1 are taken, so the gift lands on peg 2 and is no longer waiting on the
        // server.
        Assert.Equal((8, 0, 1), (stored.Line[2], stored.Gift.Sock, stored.GiftsReceived));
    }

    [Fact]
    public void An_event_sock_is_a_welcome_gift_in_any_round()
    {
        using var game = LineDriving.PlayingInEvent(level: 102, line: [1001]);
        game.State.GiftSock = LineDriving.EventSock;
        // The gift arrives after the start, so the popup has to be asked for.
        game.Do(PopupSceneController.Instance.ShowPopup);

        game.Tap("GiftPopupTag");
        Assert.Equal($"Accept {SockTypes.Instance.ByKey(LineDriving.EventSock)!.Desc}\nfrom a friend?", game.Dialog);
        game.TapText("Yes");
        game.RunUntilQuiet();

        Assert.Equal(LineDriving.EventSock, game.StateOnServer.Line[1]);
    }

    [Fact]
    public void A_gift_waits_while_the_line_is_full_and_goes_when_it_is_refused()
    {
        // Six socks fill all six pegs of level 2. Accepting then only brings up a message and
        // keeps the gift, both in the garden and on the server; a refusal is what removes it.
        using var game = TestGame.Playing(level: 2, line: [1, 2, 3, 6, 7, 8], state => state.Gift.Sock = 9);

        game.Tap("GiftPopupTag");
        Assert.EndsWith("from a friend?", game.Dialog);
        game.TapText("Yes");
        Assert.Equal("No free peg to put sock on!", game.Dialog);
        game.TapText("OK");
        Assert.Equal(["GiftPopupTag"], Visitors(game));
        Assert.Equal(9, game.StateOnServer.Gift.Sock);

        game.Tap("GiftPopupTag");
        game.TapText("No");
        Assert.Empty(Visitors(game));
        Assert.Equal(0, game.StateOnServer.Gift.Sock);
        Assert.DoesNotContain(9, game.StateOnServer.Line);
    }

    [Theory]
    [InlineData(1007)]
    [InlineData(777)]
    public void A_gift_that_is_no_sock_of_this_round_is_refused_and_makes_way_for_the_fairy(int sockKey)
    {
        using var game = TestGame.Playing(level: 3);

        game.State.GiftSock = sockKey;
        game.Do(PopupSceneController.Instance.ShowPopup);

        Assert.Equal(["FSMImage"], Visitors(game));
        // The player is asked nothing: one request takes the gift off the server and the local
        // copy is cleared.
        Assert.Single(game.Network.Sent("TakeGift"));
        Assert.Equal(0, game.State.GiftSock);
    }

    [Fact]
    public void The_way_out_of_open_play_does_not_turn_up_after_it_has_been_hidden()
    {
        using var game = TestGame.Playing(level: 2);

        game.Do(() => GroundSceneController.Instance.ShowRoundUpButton(true));
        // The button is already on its way when it is shown again and then hidden. Neither of the
        // two earlier calls may bring it back afterwards.
        game.Run(0.5f);
        game.Do(() => GroundSceneController.Instance.ShowRoundUpButton(true));
        game.Do(() => GroundSceneController.Instance.ShowRoundUpButton(false));

        Assert.Empty(Visitors(game));
    }

    /// <summary>What stands in the garden once everything has come and gone.</summary>
    private static string[] Visitors(TestGame game)
    {
        game.Run(2);
        string[] names = ["SockMonsterImage", "GiftPopupTag", "FSMImage", "RoundUpButton"];
        // A visitor that has left may still exist outside the picture, so only nodes within the
        // camera's view count. The result follows the order of `names`, not the order of arrival.
        return [.. names.Where(name => game.FindAll(name).Any(node => game.Stage.Camera.View.Contains(node.Position.AsVector2())))];
    }
}
