/*
 * Drives the washing line with presses, moves and releases, then checks where the socks end up on
 * screen and on the server. Each test starts its own game from a given line, in which 0 is an
 * empty peg, and reads the result back through `Hanging`, `OutlinedPegs` and `StateOnServer`.
 * Where a move sets off flights or requests, the test runs the game on before it compares. The
 * line on the server can lag behind the screen, because a swap alone sends nothing.
 */
using static Tavrundle.Tests.Support.LineDriving;

namespace Tavrundle.Tests.Play;

public sealed class LineDraggingTests
{
    [Theory]
    [InlineData(3, new[] { 6, 2, 3, 1, 0, 8 })]
    [InlineData(4, new[] { 0, 2, 3, 6, 1, 8 })]
    [InlineData(5, new[] { 8, 2, 3, 6, 0, 1 })]
    [InlineData(0, new[] { 1, 2, 3, 6, 0, 8 })]
    public void A_sock_dropped_on_a_peg_changes_places_with_what_hangs_there(int peg, int[] expected)
    {
        // Sock 1 starts on peg 0. Dropped on peg 3 it trades with sock 6, dropped on the empty peg
        // 4 it leaves a 0 behind, and dropped on its own peg it changes nothing.
        using var game = TestGame.Playing(level: 2, line: [1, 2, 3, 6, 0, 8]);
        // Starting the game makes requests of its own, so they are cleared to let the last
        // assertion speak for the swap alone.
        game.Network.Requests.Clear();

        game.DragSock(0, to: game.PlaceOn(peg) + new Vector2(0.3f, 0));
        game.RunUntilQuiet();

        Assert.Equal(expected, game.Hanging);
        AssertAllHang(game);
        Assert.Empty(game.OutlinedPegs);
        Assert.Empty(game.Network.Requests);
    }

    [Fact]
    public void A_swap_reaches_the_server_with_the_next_pair()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2, 7, 7]);

        game.DragSock(0, to: game.PlaceOn(1));
        game.TapPegs(2, 3);
        game.RunUntilQuiet();

        // The matched pair of 7s is what gets reported, and that report carries the swapped order
        // 2, 1 along.
        Assert.Equal([2, 1, 0, 0], game.StateOnServer.Line[..4]);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.3f, false)]
    public void A_press_that_hardly_moves_is_a_tap(float distance, bool selects)
    {
        using var game = TestGame.Playing(line: [1, 2]);

        game.Press(game.PlaceOn(1));
        game.Move(game.PlaceOn(1) + new Vector2(0, distance));
        // The pointer returns to its start before the release, so the end point is the same in
        // both cases and only the furthest distance travelled can tell a tap from a drag.
        game.Move(game.PlaceOn(1));
        game.Release(game.PlaceOn(1));

        Assert.Equal(selects, game.OutlinedPegs is [1]);
    }

    [Fact]
    public void Only_the_sock_dropped_on_the_bin_goes_into_it()
    {
        using var game = TestGame.Playing(line: [1, 2, 3]);
        // Peg 0 is selected first to show that the bin takes the dragged sock and leaves the
        // selection alone.
        game.TapPegs(0);

        game.DragSock(2, to: game.PlaceOf("Bin"));
        game.RunUntilQuiet();

        Assert.Equal([1, 2, 0, 0, 0], game.Hanging);
        Assert.Equal([0], game.OutlinedPegs);
        Assert.Equal([3, 0, 0, 0, 0], game.StateOnServer.Bin);
        Assert.Equal([1, 2, 0], game.StateOnServer.Line[..3]);
    }

    [Theory]
    [InlineData(Wildcard, "Bin", "You can't discard a wildcard sock!")]
    [InlineData(1, "WashingMachine", null)]
    [InlineData(1, "TV", null)]
    public void A_sock_that_nothing_takes_goes_back_to_its_peg(int sock, string place, string? dialog)
    {
        using var game = TestGame.Playing(line: [sock]);

        game.DragSock(0, to: game.PlaceOf(place));

        Assert.Equal([sock, 0, 0, 0, 0], game.Hanging);
        AssertAllHang(game);
        Assert.Equal(dialog, game.Dialog);
    }

    [Fact]
    public void A_sock_dropped_on_the_postbox_waits_on_its_peg_until_a_friend_is_chosen()
    {
        using var game = TestGame.Playing(line: [1, 2, 3, 5, 6], state: stored => (stored.Bin, stored.Bots) = ([7, 8, 9, 10, 11], [new()]));
        game.Run(seconds: 1);

        game.DragSock(1, to: game.PlaceOf("Postbox"));
        AssertAllHang(game);
        Assert.True(GameSceneController.Instance.FriendsListIsOpen);

        game.TapText("Send");
        Assert.Single(game.FlyingSocks);
        game.Run(seconds: 1.9f);
        Assert.Equal(game.PlaceOf("Postbox"), game.PlaceOf("clone"));
        Assert.Equal([1, 0, 3, 5, 6], game.StateOnServer.Line[..5]);

        game.RunUntil(() => !GroundSceneController.Instance.PostBox.IsOpen, seconds: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_drag_is_forgotten(bool byLosingFocus)
    {
        using var game = TestGame.Playing(line: [1, 2, 3]);
        game.Press(game.PlaceOn(0));
        // The sock has to be off its peg before the interruption, or there would be no drag to
        // forget.
        game.Move(Vector2.Zero);

        if (byLosingFocus)
        {
            game.Stage.Application.SetFocus(false);
            game.RunFrames();
            game.Stage.Application.SetFocus(true);
        }
        else
        {
            game.Do(GameSceneController.Instance.LoadUser);
            game.Release(game.PlaceOf("Bin"));
        }

        // A tap on the bin discards a selected sock, so a drag or selection that outlived the
        // interruption would show up as a gap in the line.
        game.Tap("Bin");

        Assert.Equal([1, 2, 3, 0, 0], game.Hanging);
        AssertAllHang(game);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_does_not_fall_through_what_it_closes()
    {
        using var game = TestGame.Playing(line: [1, 2, 3]);
        game.Do(() => InputDisablerSceneController.Instance!.Object.Add<ViewBase>()
            .AddSprite("Lid", SpriteManager.Instance.BinLid, lid => lid.Object.Destroy())
            .At(new Vector3(game.PlaceOn(1), -100)));

        // The press goes straight to the pointer, so that it and the release fall within one
        // frame. The lid lies in front of peg 1 and destroys itself when clicked; the same click
        // must not go on to select the sock behind it.
        game.Stage.Pointer.Press(game.Stage.Camera.WorldToScreen(game.PlaceOn(1)));
        game.Release(game.PlaceOn(1));

        Assert.Empty(game.FindAll("Lid"));
        Assert.Empty(game.OutlinedPegs);
    }

    private static void AssertAllHang(TestGame game) => Assert.All(game.LineSocks, sock => Assert.True(game.IsOnItsPeg(sock)));
}
