namespace Tavrundle.Play;

// Levels, rounds and achievements.
internal sealed partial class GameStateController : IAchievementKeeper
{
    private readonly CallbackList<Action<IReadOnlyList<AchievementModel>>> _onAchievementsEarned = new();

    /// <summary>Moves on as far as the collected pairs allow. True when the level changed.</summary>
    public bool LevelUpIfEligible()
    {
        var newLevel = GameState.NewLevel;
        var reachesOpenPlay = !GameState.IsInOpenPlay && Levels.IsOpenPlay(newLevel);
        if (GameState.ReadyToRoundUp || (newLevel <= GameState.Level && !reachesOpenPlay))
        {
            return false;
        }

        EnterLevel(newLevel);
        if (reachesOpenPlay)
        {
            GameState.Options.SetHelpEnabled(true);
        }

        Server.LevelUp().Forget();
        return true;
    }

    public void LevelUpFromOpenPlayInFirstHalfOfRound()
    {
        EnterLevel(Levels.GetFirstLevelInSecondHalfOfRound(GameState.Round));

        // Granted wishes may have completed levels of the second half already.
        GameState.Level = GameState.NewLevel;
        Server.LevelUp().Forget();
    }

    /// <summary>The state is that of the new round by the time this returns its task.</summary>
    public async Task RoundUp()
    {
        EnterLevel(Levels.GetMinLevelForRound(GameState.Round + 1));
        GameState.ClearLine();
        GameState.ClearGift();
        if (HasBot)
        {
            GameState.ClearBotBin();
        }

        await Server.RoundUp();
        await Server.GetFriends();
    }

    /// <summary>The server resets the game; the sign-in that follows brings the fresh state.</summary>
    public async Task RestartGame()
    {
        await Server.RestartGame();
        await Server.Disconnect();
        Logins.Instance.Login(true);
    }

    /// <summary>Awards and celebrates whatever the player newly deserves. True when there was something.</summary>
    public bool CheckAchievements(bool checkAll)
    {
        var awarded = AchievementsModel.Instance.CheckAchievements(this, checkAll);
        if (awarded.Count > 0)
        {
            AchievementsEarned(awarded);
        }

        return awarded.Count > 0;
    }

    public bool AddAchievement(AchievementModel achievement)
    {
        if (HasAchievement(achievement.Key))
        {
            return false;
        }

        GameState.AddAchievement(achievement);

        // Set outright, with no burst on the counter: the celebration announces the reward.
        GameState.Coins = int.CreateSaturating((long)GameState.Coins + achievement.Reward);
        Server.UpdateAchievements().Forget();
        return true;
    }

    public bool HasAchievement(string key) => GameState.AchievementsGained.Contains(key, StringComparison.Ordinal);

    public bool HasAchievements(IEnumerable<AchievementModel> achievements) => achievements.All(each => HasAchievement(each.Key));

    public void RegisterOnAchievementEarnedCallback(Action<IReadOnlyList<AchievementModel>> callback) =>
        _onAchievementsEarned.Register(callback);

    public void AchievementsEarned(IReadOnlyList<AchievementModel> achievements) => _onAchievementsEarned.Raise(achievements);

    private void EnterLevel(int level)
    {
        GameState.Level = level;
        GameState.EmptyBin();
        SockTypes.Instance.MakeSockThreshold(level);
    }
}
