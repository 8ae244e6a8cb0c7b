/*
 * Presents progress: a splash for a new level or round, a fanfare and dialog for achievements.
 * Levels calls in at once, or through the delayed variant while a matched pair is still in flight;
 * achievements come by callback from the state controller. Both delayed routes share
 * HoldInputThen, which blocks input until the wait is over.
 */
namespace Tavrundle.Play;

// New levels, new rounds and achievements. The state has already changed when these are presented.
internal sealed partial class GameSceneController
{
    // Long enough for the socks to reach the drawer.
    private static readonly TimeSpan LevelUpDelay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan AchievementsDelay = TimeSpan.FromSeconds(2.5);

    public void DelayOnLevelUpIfEligible(int prevLevel) => HoldInputThen(LevelUpDelay, () => OnLevelUpIfEligible(prevLevel));

    /// <summary>
    /// The level has already risen, so GameState.PegCount is the new count, and prevLevel is the
    /// one link to the old level. The line reports whether that count brought a new peg, and the
    /// splash is told.
    /// </summary>
    public void OnLevelUpIfEligible(int prevLevel)
    {
        BackgroundSceneController.Instance.ShowBackground();
        Sounds.PlayTada();
        WashingMachine.Enable(false);
        WashingMachine.CloseDoor();
        var newPeg = Line.MakeNewPegsOnLevelUp(GameState.PegCount);
        SplashModelController.Instance.ShowSplash(prevLevel, newPeg);
        HideRoundUpButton();
        UpdateUI();
        CheckBin();
    }

    public void RoundUp()
    {
        HideRoundUpButton();
        Dialogs.CloseAll();
        // Not awaited: the line, the splash and the refresh below go ahead without waiting for the
        // whole round-up to finish.
        Controller.RoundUp().Forget();
        Line.RoundUp();
        Sounds.PlayTada();
        SplashModelController.Instance.ShowSplash(0, false);
        HelpController.Instance?.Clear();
        UpdateUI();
    }

    /// <param name="amount">In coins, already paid.</param>
    public void ShowAchievementReward(int amount)
    {
        // Achievements that pay nothing add up to 0 and get no splash.
        if (amount > 0)
        {
            SplashModelController.Instance.ShowMessageSplash(
                Translate("REWARD"), Translate("COLLECT_ACH_REWARD"), string.Format(Translate("ACH_COIN_REWARD"), amount));
        }
    }

    private void OnAchievement(IReadOnlyList<AchievementModel> achievements)
    {
        Logger.Log("GameSceneController.OnAchievement");
        HoldInputThen(AchievementsDelay, () => ShowAchievements(achievements));
    }

    // All are rewarded, but only the last is named.
    private void ShowAchievements(IReadOnlyList<AchievementModel> achievements)
    {
        // The list must not be empty, or this throws. With rewards of 50 and 100, one splash shows
        // 150 and the dialog names the second.
        var last = achievements[^1];
        Sounds.PlayFanfare();
        ShowAchievementReward(achievements.Sum(achievement => achievement.Reward));
        Fence.ShowAchievements(last.Index);
        Dialogs.ShowWithImage(string.Format(Translate("ACHIEVEMENT_EARNED"), last.Name), last.GetBadgeSprite());
        NakamaController.Instance.SendChatMessage(last.Name, "achievement");
    }

    private void HoldInputThen(TimeSpan delay, Action present)
    {
        Cover?.DisableInput();
        After(delay, () =>
        {
            // Input comes back before presenting, so an exception in the presentation cannot leave
            // the screen blocked.
            Cover?.EnableInput();
            present();
        });
    }
}
