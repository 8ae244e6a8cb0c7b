namespace Tavrundle.Tests.Support;

/// <summary>Timed events for the current game's configuration.</summary>
internal static class TestEvents
{
    /// <summary>An hour of "Spooky Socks", whose set pays 120 coins and whose last sock has no name.</summary>
    public static void Schedule(int startsInSeconds = 0, int chance = 10, int openPlayChance = 10) =>
        ConfigModel.Instance.FromJSON(Config(GameClock.Instance.ServerTime + startsInSeconds, chance, openPlayChance));

    /// <summary>The same event, as a server hands it out.</summary>
    public static string Config(long start, int chance = 10, int openPlayChance = 10) => $$"""
        {"ev": [{"id": "spooky", "st": {{start}}, "et": {{start + 3600}}, "d": "Spooky Socks", "sn": ["Bat", "Cat", "Ghost"],
                 "pv": 25, "sv": 120, "sp": {{chance}}, "op": {{openPlayChance}}}]}
        """;
}
