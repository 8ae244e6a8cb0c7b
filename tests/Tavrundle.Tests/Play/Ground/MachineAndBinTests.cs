/*
 * Drives the washing machine and the bin by taps and drags, then compares three views of the
 * result: the state in the game, the state stored on the server, and what the scene draws.
 * RunUntilQuiet comes before the server's state is read, so that the calls have been answered by
 * then. The number on the bin is checked apart from the bin's contents, because after a tap it
 * changes only when the flying socks have landed.
 */
namespace Tavrundle.Tests.Play;

public class MachineAndBinTests
{
    private const int Wild = SockDefinitions.WILDCARD_KEY;

    [Fact]
    public void The_machine_fills_the_free_pegs_and_then_has_nothing_to_give()
    {
        // A 0 is a free peg, so pegs 1, 3 and 4 are to be filled, while 1, 2 and 6 have to stay on
        // pegs 0, 2 and 5.
        using var game = TestGame.Playing(level: 2, line: [1, 0, 2, 0, 0, 6]);
        var machine = GroundSceneController.Instance.WashingMachine;

        game.Tap("WashingMachine");
        Assert.True(machine.IsDoorOpen);
        game.Run(1);
        // The line is full by now, so this tap can only shut the door. It must not play the sound
        // again, which is why one "bubblesound" is expected for two taps.
        game.Tap("WashingMachine");
        game.RunUntilQuiet();

        var line = game.StateOnServer.Line[..6];
        Assert.Equal((1, 2, 6), (line[0], line[2], line[5]));
        Assert.DoesNotContain(0, line);
        Assert.Equal(line, game.State.GetLineList()[..6]);
        Assert.False(machine.IsDoorOpen || machine.Active);
        Assert.Single(game.Audio.Played, "bubblesound");
    }

    [Fact]
    public void A_machine_that_cannot_draw_a_sock_shuts_its_door_and_works_the_next_time()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2, 3, 6]);
        var (machine, chance) = (GroundSceneController.Instance.WashingMachine, game.Context.Random);
        game.ExpectErrors<NotSupportedException>();
        // The working generator is kept in chance and put back below, which shows that the failure
        // did not leave the machine stuck.
        game.Context.Random = new BrokenRandom();

        game.Tap("WashingMachine");
        game.Run(1);

        Assert.NotEmpty(game.LoggedErrors);
        Assert.True(machine is { IsDoorOpen: false, Active: true });

        game.Context.Random = chance;
        game.Tap("WashingMachine");
        Assert.False(game.State.HasAFreePeg);
    }

    [Fact]
    public void A_tap_on_the_bin_discards_the_selection_and_counts_it_when_it_has_landed()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2, 3, 6, 7, 8]);

        game.TapPegs(1, 4);
        game.Tap("Bin");
        game.RunUntilQuiet();

        Assert.Equal([2, 7, 0, 0, 0], game.StateOnServer.Bin);
        Assert.Equal([1, 0, 3, 6, 0, 8], game.StateOnServer.Line[..6]);
        // The server already holds both socks here, but their copies are still in the air, so the
        // bin shows 0 until the 2.1 seconds below have passed.
        Assert.Equal(0, CountOnBin(game));
        game.Run(2.1f);
        Assert.Equal(2, CountOnBin(game));
    }

    [Fact]
    public void A_discarded_sock_lands_on_the_bin()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2, 3]);
        var bin = game.Find("Bin").Position;

        game.TapPegs(1);
        game.Tap("Bin");
        game.Run(2);
        // At two seconds the copy has arrived but has not been removed yet, so its resting place
        // and its shrunken size can still be read.
        var copy = Assert.Single(game.FlyingSocks).Object;
        Assert.Equal((bin, new Vector3(0.4f, 0.4f, 1)), (copy.Position, copy.WorldScale));
    }

    [Fact]
    public void A_dragged_sock_goes_into_the_bin_alone_and_is_counted_at_once()
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2, 3, 6, 7, 8]);

        // Peg 0 is selected first to show that a drag ignores the selection: only the 3 from peg 2
        // goes, and the 1 stays on the line.
        game.TapPegs(0);
        game.DragPegTo(2, "Bin");
        game.RunUntilQuiet();

        Assert.Equal([3, 0, 0, 0, 0], game.StateOnServer.Bin);
        Assert.Equal([1, 2, 0, 6, 7, 8], game.StateOnServer.Line[..6]);
        Assert.Equal(1, CountOnBin(game));
    }

    /// <summary>
    /// The bin has five places. With 3 taken, a selection of three is refused whole instead of two
    /// being accepted; with 4 taken, even a single sock is refused if it is the wildcard on peg 5.
    /// A null refusal means that no dialog opens.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], null)]
    [InlineData(3, new[] { 0, 1, 2 }, "You can only discard 2 socks")]
    [InlineData(4, new[] { 0, 1 }, "You can only discard 1 more sock")]
    [InlineData(4, new[] { 5 }, "You can't discard a wildcard sock!")]
    public void The_bin_takes_all_of_a_selection_or_none(int socksInBin, int[] pegs, string? refusal)
    {
        using var game = TestGame.Playing(level: 2, line: [1, 2, 3, 6, 7, Wild], state => Array.Fill(state.Bin, 9, 0, socksInBin));

        game.TapPegs(pegs);
        game.Tap("Bin");
        game.RunUntilQuiet();

        Assert.Equal(refusal, game.Dialog);
        Assert.Equal((socksInBin, false), (game.State.BinCount, game.State.HasAFreePeg));
        Assert.Empty(game.Network.Sent("DiscardSocks"));
    }

    /// <summary>
    /// 250 coins is just enough, so coins are offered and 0 remain. With 249 the offer turns to
    /// cash, the coins stay untouched and 5 - 2 = 3 cash is left.
    /// </summary>
    [Theory]
    [InlineData(250, 5, "Empty your bin for 250 coins?", "Yes", 0, 5, 0)]
    [InlineData(250, 5, "Empty your bin for 250 coins?", "No", 250, 5, 5)]
    [InlineData(249, 5, "You don't have enough Sock Coins. Empty bin for 2 cash?", "Yes", 249, 3, 0)]
    public void A_full_bin_is_emptied_for_coins_or_else_for_cash(
        int coins, int cash, string offer, string answer, int coinsLeft, int cashLeft, int socksLeft)
    {
        using var game = GardenGames.WithNoMove(state: state => (state.Coins, state.Cash) = (coins, cash));

        game.Tap("Bin");
        Assert.Equal(offer, game.Dialog);
        game.TapText(answer);
        game.RunUntilQuiet();

        var stored = game.StateOnServer;
        Assert.Equal((coinsLeft, cashLeft, socksLeft), (stored.Coins, stored.Cash, stored.Bin.Count(sock => sock > 0)));
        Assert.Equal(socksLeft, CountOnBin(game));
        // The lid and the open postbox go with a full bin on a line without a move, so both must
        // vanish once the bin is emptied and remain after a "No".
        Assert.Equal(socksLeft > 0, game.FindAll("BinLid").Any());
        Assert.Equal(socksLeft > 0, GroundSceneController.Instance.PostBox.IsOpen);
    }

    [Fact]
    public void A_drop_on_a_full_bin_quotes_and_charges_the_configured_price()
    {
        using var server = new TestServer();
        server.Backstage.SetConfig("""{"ebcash": 7}""");
        var game = GardenGames.WithNoMove(server.AddDevice(), state => (state.Coins, state.Cash) = (0, 10));

        game.DragPegTo(0, "Bin");
        Assert.EndsWith("Empty bin for 7 cash?", game.Dialog);
        game.TapText("Yes");
        game.RunUntilQuiet();

        // 10 - 7 = 3 cash remains, and the dropped sock is still on peg 0: paying empties the bin
        // but does not throw that sock in.
        Assert.Equal((3, 1), (game.StateOnServer.Cash, game.State.GetSockKeyOnLine(0)));
    }

    /// <summary>
    /// The bin draws its count as a picture, so the count is that picture's index in the list of
    /// numbers. A picture that is not in the list gives -1, which matches no expected count.
    /// </summary>
    private static int CountOnBin(TestGame game) =>
        SpriteManager.Instance.BinNumber.ToList().IndexOf(game.Find("Bin/BinText").Get<SpriteRenderer>().Sprite!);

    /// <summary>
    /// In a class derived from Random, NextDouble and Next(maxValue) draw on Sample, so they throw
    /// as well as the overload with two bounds.
    /// </summary>
    private sealed class BrokenRandom : Random
    {
        public override int Next(int minValue, int maxValue) => throw new NotSupportedException();

        protected override double Sample() => throw new NotSupportedException();
    }
}
