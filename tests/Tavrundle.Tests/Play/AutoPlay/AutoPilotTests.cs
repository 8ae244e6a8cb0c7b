/*
 * Lets the auto-pilot play by itself and compares the outcome with the state kept on the server.
 * Developer starts a game with the developer flag set and the auto-pilot on, and the tests then
 * run the clock until something has happened. The cases cover a long climb through the levels,
 * buying energy, taking a sock from a bot's bin and dealing with gifts.
 */
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Play;

public sealed class AutoPilotTests
{
    [Fact]
    public void Only_a_developer_can_switch_it_on()
    {
        using var game = TestGame.Playing();

        // The flag alone has no effect for an ordinary player: after three seconds the line is
        // still empty.
        AutoPilot.Instance.Enabled = true;
        game.Run(3);

        Assert.Equal(0, game.State.NumOccupiedPegs);
    }

    [Fact]
    public void It_plays_from_level_1_to_level_10_and_the_server_ends_with_the_same_state()
    {
        // So much that it stays above the limit: energy that returns by itself is not reported, and could not be compared.
        const int energy = 100_000;
        using var game = Developer(level: 1, line: [], state => state.Energy = energy);

        // At most 600 simulated minutes are played, so an auto-pilot that gets stuck fails the
        // level check instead of looping forever.
        for (var minute = 0; minute < 600 && game.State.Level < 10; minute++)
        {
            game.FastForward(TimeSpan.FromMinutes(1));
        }

        // Play stops first, and the five seconds let outstanding reports reach the server before
        // the restart reads the state back.
        AutoPilot.Instance.Enabled = false;
        game.Run(5);
        var played = game.State;
        var reloaded = game.Restart().WaitForSplash().State;

        Assert.Equal(10, played.Level);
        Assert.InRange(played.EnergyLevel, ConfigModel.Instance.EnergyLimit, energy - 1);
        Assert.Equal(Summary(played), Summary(reloaded));
    }

    /// <summary>
    /// Energy of 9 is low and 10 is not. A purchase turns 10 cash into 100 energy, so 9 becomes
    /// 109; with 9 cash nothing is bought.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 109, 0)]
    [InlineData(10, 10, 10, 10)]
    [InlineData(9, 9, 9, 9)]
    public void It_buys_energy_when_it_is_low_and_can_be_paid_for(int energy, int cash, int energyAfter, int cashAfter)
    {
        using var game = Developer(level: 2, line: [], state =>
        {
            state.Cash = cash;
            state.SetEnergy(energy, BareGame.StartTime.ToUnixTimeSeconds());
        });

        game.RunUntil(() => game.StateOnServer.Line.Sum() > 0);

        Assert.Equal((energyAfter, cashAfter), (game.StateOnServer.Energy, game.StateOnServer.Cash));
    }

    [Fact]
    public void It_takes_a_missing_sock_from_Pemma()
    {
        using var game = Developer(level: 2, line: [7], state => state.Bots =
            [new Bot { Enabled = 1, Bin = [8, 7, 7, 0, 0], BinFilledTime = BareGame.StartTime.ToUnixTimeSeconds() }]);

        game.RunUntil(() => game.State.GetNumPairsCollected(7) == 1);

        // One 7 leaves the bin to match the 7 on the line; the other stays.
        Assert.Equal([8, 7, 0, 0, 0], game.StateOnServer.Bots![0].Bin);
    }

    /// <summary>
    /// The line holds 1001, so a second 1001 is accepted. Sock 1006 belongs to level 102, the
    /// player's own, and stays waiting. Sock 1002 belongs to level 101 and is discarded without
    /// being accepted.
    /// </summary>
    [Theory]
    [InlineData(1001, 0, 1)]
    [InlineData(1006, 1006, 0)]
    [InlineData(1002, 0, 0)]
    public void It_accepts_a_gift_that_pairs_keeps_one_of_its_level_and_discards_the_rest(int gift, int stillWaiting, int accepted)
    {
        using var game = Developer(level: 102, line: [1001], state => state.Gift.Sock = gift);

        game.Run(3);

        Assert.Equal(stillWaiting, game.StateOnServer.Gift.Sock);
        Assert.Equal(accepted, game.Network.Sent("TakeGift").Count(payload => payload.Contains("true")));
    }

    private static TestGame Developer(int level, int[] line, Action<PlayerState>? more = null)
    {
        var game = TestGame.Playing(level, line, state =>
        {
            state.Developer = 1;
            more?.Invoke(state);
        });
        // The switch belongs to the running game, so it can be set only after the game has
        // started.
        AutoPilot.Instance.Enabled = true;
        return game;
    }

    /// <summary>
    /// Written out as text so that the lists are compared by their contents.
    /// </summary>
    private static string Summary(GameState state) => TestJson.Write(new
    {
        state.Level,
        state.Coins,
        state.Cash,
        state.EnergyLevel,
        state.AchievementsGained,
        state.BinList,
        Line = state.GetLineList(),
        Pairs = Enumerable.Range(1, SockDefinitions.GetNumSockTypes()).Select(key => state.GetNumPairsCollected(key)),
        Sets = SockSets.Instance.GetList().Select(set => state.GetNumSetsCollected(set.Key)),
    });
}
