/*
 * Asks the player in two steps for a review. AskForReview does nothing unless both intervals from
 * ConfigModel have passed; a yes then stores the time and opens the store's sheet, while a no
 * leads through a second question to the support page. Each answer closes its own dialog before
 * the next one opens.
 */
namespace Tavrundle.Session;

/// <summary>Asks whether the player enjoys the game, and leads on to the store's review sheet or to the support form.</summary>
internal sealed class AppReview : Component
{
    private const string LastPossibleReviewKey = "TimeLastPossibleReview";
    private const string LastAskedKey = "AskedForReview";
    private const long SecondsPerDay = 86_400;

    public static AppReview Instance => GameContext.Get<AppReview>();

    /// <summary>When the player last said that they enjoy the game.</summary>
    public int TimeLastPossibleReview
    {
        get => Settings.GetInt(LastPossibleReviewKey);
        private set => Settings.SetInt(LastPossibleReviewKey, value);
    }

    public int TimeLastAsked => Settings.GetInt(LastAskedKey);

    public bool CanAskForReview =>
        DaysHavePassed(ConfigModel.Instance.ReviewSubmitInterval, since: TimeLastPossibleReview)
        && DaysHavePassed(ConfigModel.Instance.ReviewAskInterval, since: TimeLastAsked);

    private static IDeviceSettings Settings => GameContext.Current.Platform.Settings;

    private static DialogController Dialogs => DialogController.Instance;

    public void AskForReview()
    {
        if (CanAskForReview)
        {
            Dialogs.Show("Are you enjoying Tavrundle?", dismissCallback: OnNotEnjoying, confirmCallback: OnEnjoying);
        }
    }

    protected override void OnCreated() => GameContext.Publish(this);

    /// <summary>
    /// The limit itself counts as passed: with 3 days and a since of 1,000,000 this turns true at
    /// 1,259,200. SecondsPerDay is a long, so the product cannot overflow an int.
    /// </summary>
    private static bool DaysHavePassed(int days, int since) => GameClock.Instance.ServerTime >= since + (days * SecondsPerDay);

    private static void OnNotEnjoying()
    {
        Dialogs.Close();
        Dialogs.Show("We're sorry to hear that.\nCan you tell us why?", confirmCallback: OnWhyNotEnjoying);
    }

    private static void OnWhyNotEnjoying()
    {
        Dialogs.Close();
        FenceSceneController.Instance.ShowSupportPage();
    }

    private void OnEnjoying()
    {
        Dialogs.Close();
        Dialogs.Show("Great! Please leave a review", yOffset: 2);
        // Counts from the player's yes, whether or not a review follows, because the sheet's task
        // is not awaited.
        TimeLastPossibleReview = GameClock.Instance.ServerTime;
        GameContext.Current.Platform.StoreFront.ShowReviewSheet().Forget();
    }
}
