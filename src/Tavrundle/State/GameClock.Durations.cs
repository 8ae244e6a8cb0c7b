/*
 * Turns second counts into English text. Split breaks a period into days, hours, minutes and
 * seconds, which the formatters join through Pluralize. For example, 93784 splits into 1, 2, 3 and
 * 4: TimePeriod gives "1 day 2 hours", dropping the rest without rounding, and TimePeriodFull
 * gives "1 day, 2:03:04".
 */
namespace Tavrundle.State;

// Durations in English.
internal sealed partial class GameClock
{
    public static string Pluralize(int num, string units) => $"{num} {units}{(num == 1 ? "" : "s")}";

    /// <summary>Seconds in their two largest units: "1 hour 0 minutes".</summary>
    public string TimePeriod(int period) => Split(period) switch
    {
        ( >= 1 and var days, var hours, _, _) => $"{Pluralize(days, "day")} {Pluralize(hours, "hour")}",
        (_, >= 1 and var hours, var minutes, _) => $"{Pluralize(hours, "hour")} {Pluralize(minutes, "minute")}",
        (_, _, >= 1 and var minutes, var seconds) => $"{Pluralize(minutes, "minute")} {Pluralize(seconds, "second")}",
        (_, _, _, var seconds) => Pluralize(seconds, "second"),
    };

    /// <summary>Seconds as days and a clock reading: "1 day, 1:01:01".</summary>
    public string TimePeriodFull(int period)
    {
        var (days, hours, minutes, seconds) = Split(period);
        return $"{Pluralize(days, "day")}, {hours}:{minutes:00}:{seconds:00}";
    }

    /// <param name="time">The seconds still to go.</param>
    public string GetTimeUntil(int time) => TimePeriod(time);

    /// <summary>
    /// A moment ahead of the game time counts as "0 seconds"; this can happen when SetServerTime
    /// moves the clock back.
    /// </summary>
    public string GetTimePassedSinceString(int since) => TimePeriod(Math.Max(0, ServerTime - since));

    /// <summary>
    /// Each remainder strips the larger units first: 93784 % 86400 = 7384, which holds 2 whole
    /// hours.
    /// </summary>
    private static (int Days, int Hours, int Minutes, int Seconds) Split(int period) => (
        Whole(period, SecondsPerDay),
        Whole(period % SecondsPerDay, SecondsPerHour),
        Whole(period % SecondsPerHour, SecondsPerMinute),
        period % SecondsPerMinute);

    private static int Whole(int seconds, double unit) => (int)Math.Floor(seconds / unit);
}
