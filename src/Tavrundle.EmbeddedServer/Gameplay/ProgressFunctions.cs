namespace Tavrundle.EmbeddedServer.Gameplay;

/// <summary>Levels, rounds and achievements. The client clears socks away at these moments without saying so.</summary>
internal static class ProgressFunctions
{
    private const int LongestAchievementList = 16 * 1024;

    public static void LevelUp(Call call)
    {
        call.State.Level = call.Body.Level();
        call.State.EmptyBin();
        call.Turn.Friends.ShowBin(call.Me);
    }

    public static void RoundUp(Call call) => BeginRound(call, call.Body.Level());

    /// <summary>Achievements stay, or they would pay again; the collections go, or they would finish every level at once.</summary>
    public static void RestartGame(Call call)
    {
        call.State.PreviousPairs = call.Body.Int("pairs");
        call.State.PreviousSets = call.Body.Int("sets");
        call.State.Pairs.Clear();
        call.State.Sets.Clear();
        BeginRound(call, level: 1);
    }

    public static void UpdateAchievements(Call call)
    {
        call.State.Achievements = call.Body.Text("achievements", LongestAchievementList);
        call.State.Coins = call.Body.Int("coins");
    }

    private static void BeginRound(Call call, int level)
    {
        call.State.Level = level;
        call.State.ClearSocks();
        call.Turn.Friends.ShowBin(call.Me);
        call.Turn.Friends.ShowGift(call.Me);
    }
}
