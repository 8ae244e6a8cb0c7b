/*
 * Checks how the game clock words durations, follows the server's time and groups ticks into
 * seconds, and how a random fraction becomes an integer. Time and randomness are set by hand
 * through the test game, so each result is exact.
 */
namespace Tavrundle.Tests.State;

public sealed class ClockAndChanceTests : StateTest
{
    private static GameClock Clock => GameClock.Instance;

    /// <summary>
    /// The short form keeps two units: 90,061 is 86,400 + 3,600 + 60 + 1, told as 1 day 1 hour.
    /// Negative input is not clamped to zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0 seconds", "0 days, 0:00:00")]
    [InlineData(61, "1 minute 1 second", "0 days, 0:01:01")]
    [InlineData(3600, "1 hour 0 minutes", "0 days, 1:00:00")]
    [InlineData(90_061, "1 day 1 hour", "1 day, 1:01:01")]
    [InlineData(16_847_999, "194 days 23 hours", "194 days, 23:59:59")]
    [InlineData(-5, "-5 seconds", "-1 days, -1:-01:-05")]
    public void Durations_are_told_in_english(int seconds, string brief, string full) =>
        Assert.Equal((brief, full), (Clock.TimePeriod(seconds), Clock.TimePeriodFull(seconds)));

    [Fact]
    public void The_clock_runs_on_from_the_servers_time_and_knows_the_devices_zone()
    {
        Game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), "East", "East"));
        Clock.SetServerTime(GameClock.SecondsPerDay);
        Game.Time.Advance(TimeSpan.FromSeconds(10));

        // 86,400 + 10 seconds is ten past midnight on day 1, counting from day 0. The zone leaves
        // NowString alone and shows only as -60, the minutes from local time to UTC.
        Assert.Equal(("02/01/1970 00:00:10", 1, -60), (Clock.NowString, Clock.Today, Clock.LocalTimeZone));
    }

    [Fact]
    public void Every_fourth_tick_is_a_second_and_a_failed_one_is_tried_again()
    {
        var seconds = new List<int>();
        var call = 0;
        // Tick is registered as its own callback to show that a nested tick is not counted: after
        // the success at 9 the next second still comes four ticks later, at 13.
        Clock.RegisterOnTickCallback(Clock.Tick);
        // The lambda reads the shared counter when it runs. It throws on tick 8, so the second is
        // retried on tick 9.
        Clock.RegisterOnTickCallback(() => seconds.Add(call != 8 ? call : throw new InvalidOperationException()));

        for (call = 1; call <= 13; call++)
        {
            Clock.Tick();
        }

        Assert.Equal([4, 9, 13], seconds);
    }

    /// <summary>
    /// The range is 100 up to but not including 103: 0.5 gives 100 + 1.5, cut to 101, and the
    /// largest fraction still gives 102.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(0.5, 101)]
    [InlineData(0.999_999_999_999_999_9, 102)]
    public void A_drawn_integer_never_reaches_the_maximum(double uniform, int expected)
    {
        Game.Context.Random = new Always(uniform);

        Assert.Equal(expected, Rndm.Instance.Integer(100, 103));
    }

    private sealed class Always(double uniform) : Random
    {
        public override double NextDouble() => uniform;
    }
}
