namespace Tavrundle.Rules;

// What happens when the player may move on. Open play is only ever left by the player's own choice.
internal static partial class Levels
{
    private static GameStateController Controller => GameStateController.Instance;

    private static DialogController Dialogs => DialogController.Instance;

    /// <summary>Like <see cref="LevelUpIfEligible"/>, but a failure does not stop the pair or set that asked.</summary>
    public static bool CheckNewLevel(bool justMatchedSocks)
    {
        try
        {
            return LevelUpIfEligible(justMatchedSocks);
        }
        catch (Exception e)
        {
            Logger.Error(e);
            return false;
        }
    }

    /// <summary>Levels up and celebrates when the collected pairs allow it. True when they did.</summary>
    /// <param name="justMatchedSocks">A pair is in flight, and the celebration waits for it to land.</param>
    public static bool LevelUpIfEligible(bool justMatchedSocks)
    {
        var state = Controller.GameState;
        if (state.ReadyToRoundUp && !GameContext.Shared<RoundUpQuestion>().ShownOnce)
        {
            AskRoundUpQuestion();
        }

        var prevLevel = state.Level;
        if (state.IsInOpenPlay || !Controller.LevelUpIfEligible())
        {
            return false;
        }

        if (justMatchedSocks)
        {
            GameSceneController.Instance.DelayOnLevelUpIfEligible(prevLevel);
        }
        else
        {
            GameSceneController.Instance.OnLevelUpIfEligible(prevLevel);
        }

        return true;
    }

    /// <summary>Asks whether to leave open play, for whatever follows it.</summary>
    public static void AskUserToRoundUp()
    {
        if (Controller.GameState.IsInFinalOpenPlay)
        {
            Dialogs.Show("GAME COMPLETED!\nStart again at level 1?", confirmCallback: CheckTeamBeforeRoundUp);
        }
        else if (Controller.GameState.ReadyToRoundUp)
        {
            AskRoundUpQuestion();
        }
        else
        {
            AskUserToLevelUpFromHalfWayOpenPlay();
        }
    }

    private static void AskRoundUpQuestion()
    {
        var round = Controller.GameState.Round;
        Dialogs.Show(
            $"Start Round {round + 1}?\nYou cannot return to Round {round} or swap socks with Round {round} players.",
            confirmCallback: CheckTeamBeforeRoundUp);
        GameContext.Shared<RoundUpQuestion>().ShownOnce = true;
    }

    // The warnings only inform: Yes moves on in every case.
    private static void AskUserToLevelUpFromHalfWayOpenPlay()
    {
        var state = Controller.GameState;
        var hasAchievements = Controller.HasAchievements(AchievementsModel.Instance.GetRoundAchievements(state.Round, firstHalf: true));
        var textKey = (hasAchievements, state.HasCompletedOneOfEachSetInFirstHalfOfRound()) switch
        {
            (true, true) => "LEVEL_UP_CONFIRM",
            (true, false) => "COLLECT_SETS_FOR_HALF_ROUND",
            (false, true) => "COLLECT_ACHIEVEMENTS_FOR_HALF_ROUND",
            (false, false) => "COLLECT_ACHIEVEMENTS_AND_SETS_FOR_HALF_ROUND",
        };
        Dialogs.Show(LocaleService.Translate(textKey), confirmCallback: OnLevelUpFromOpenPlayInFirstHalf);
    }

    private static void OnLevelUpFromOpenPlayInFirstHalf()
    {
        Dialogs.CloseAll();
        GroundSceneController.WhenNothingIsPosted(() =>
        {
            var prevLevel = Controller.GameState.Level;
            Controller.LevelUpFromOpenPlayInFirstHalfOfRound();
            BackgroundSceneController.Instance.ShowBackground();
            SoundService.Instance.PlayTada();
            SplashModelController.Instance.ShowSplash(prevLevel, false);
        });
    }

    private static void CheckTeamBeforeRoundUp()
    {
        Dialogs.Close();
        var state = Controller.GameState;
        if (state.TeamModel.InATeam)
        {
            Dialogs.Show($"You must leave your team before you {(state.IsInFinalOpenPlay ? "start again" : "round up")}.");
        }
        else if (state.IsInFinalOpenPlay)
        {
            GroundSceneController.WhenNothingIsPosted(() => Controller.RestartGame().Forget());
        }
        else
        {
            GroundSceneController.WhenNothingIsPosted(() => GameSceneController.Instance.RoundUp());
        }
    }

    /// <summary>The game asks unprompted only once in a run; after that the player has the button.</summary>
    private sealed class RoundUpQuestion
    {
        public bool ShownOnce { get; set; }
    }
}
