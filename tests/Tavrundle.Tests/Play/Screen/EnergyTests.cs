/*
 * Checks how energy grows with time and what it costs to buy. The seeded energy carries a
 * timestamp relative to `Start`, and the tests move the clock by running, fast-forwarding or
 * pausing the game. Growth is first seen in the local state and reaches the server only with a
 * later report.
 */
namespace Tavrundle.Tests.Play;

public sealed class EnergyTests
{
    private static readonly long Start = BareGame.StartTime.ToUnixTimeSeconds();

    /// <summary>
    /// One point comes every 20 seconds, so 65 seconds give 3 and 5 seconds give none. A day away
    /// stops at 200, but a store of 260 is not cut down.
    /// </summary>
    [Theory]
    [InlineData(150, 65, 153)]
    [InlineData(150, 5, 150)]
    [InlineData(190, 86_400, 200)]
    [InlineData(260, 86_400, 260)]
    public void Time_away_is_paid_in_energy_up_to_the_limit(int stored, int secondsAway, int expected)
    {
        using var game = TestGame.Playing(state: state => state.SetEnergy(stored, Start - secondsAway));

        game.Run(1.5f);

        Assert.Equal(expected, game.State.EnergyLevel);
    }

    [Fact]
    public void Energy_returns_a_point_every_twenty_seconds_and_travels_with_the_next_report()
    {
        using var game = TestGame.Playing(state: state => state.SetEnergy(100, Start));

        game.FastForward(TimeSpan.FromSeconds(105));
        Assert.Equal((105, 100), (game.State.EnergyLevel, game.StateOnServer.Energy));

        game.Tap("WashingMachine");
        game.RunUntilQuiet();
        Assert.Equal(105, game.StateOnServer.Energy);
    }

    [Fact]
    public void Energy_waits_while_the_game_is_paused_and_is_made_up_afterwards()
    {
        using var game = TestGame.Playing(state: state => state.SetEnergy(100, Start));

        game.Stage.Application.SetPaused(true);
        game.FastForward(TimeSpan.FromSeconds(60));
        Assert.Equal(100, game.State.EnergyLevel);

        game.Stage.Application.SetPaused(false);
        // The 60 seconds of the pause are worth 3 points, and the 7 seconds after it are too few
        // for a fourth.
        game.Run(7);
        Assert.Equal(103, game.State.EnergyLevel);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(3, 34)]
    [InlineData(0, 100)]
    public void Energy_is_quoted_tested_and_charged_at_one_price(int energyPerCash, int price)
    {
        using var server = new TestServer();
        server.Backstage.SetConfig($$"""{"EnergyPerCash": {{energyPerCash}}}""");
        // The price is 100 divided by the rate and rounded up, so a rate of 3 gives 34; a rate of
        // 0 costs 100. Cash of twice the price less one pays for one purchase and falls one short
        // of the second.
        var game = server.AddDevice().Playing(state: state => state.Cash = (2 * price) - 1);

        game.Do(GameSceneController.Instance.PromptBuyEnergy);
        Assert.Equal($"Not enough energy! Buy 100 energy for {price} Sock Cash?", game.Dialog);
        game.TapText("Yes");
        game.RunUntilQuiet();
        Assert.Equal((300, price - 1), (game.StateOnServer.Energy, game.StateOnServer.Cash));

        game.Do(GameSceneController.Instance.PromptBuyEnergy);
        Assert.EndsWith("Buy Sock Cash now?", game.Dialog);
        game.TapText("Yes");
        Assert.NotEmpty(game.FindAll("PurchasePage"));
        Assert.Equal((300, price - 1), (game.State.EnergyLevel, game.State.Cash));
    }
}
