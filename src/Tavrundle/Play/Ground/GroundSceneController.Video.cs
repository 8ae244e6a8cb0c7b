/*
 * Shows a rewarded video when the TV is clicked, with the game music paused meanwhile, and credits
 * the reward in OnVideoComplete.
 */
namespace Tavrundle.Play;

// The TV's offer: a video for sock cash.
internal sealed partial class GroundSceneController
{
    private static void OnTVClicked(ViewBase tv)
    {
        // Checked before the music is paused, so this way out has nothing to resume.
        if (Adverts.HasWatchedMaximumToday())
        {
            Dialogs.Show("No more videos available today.");
            return;
        }

        Sounds.PauseGameMusic();
        Adverts.ShowRewardedVideo(OnVideoComplete, onClosedEarly: Sounds.ResumeGameMusic);
    }

    private static void OnVideoComplete(bool videoCompleted, int reward)
    {
        Logger.Log("GroundSceneController.OnVideoComplete");
        Sounds.ResumeGameMusic();
        if (videoCompleted)
        {
            // Reads the cash balance before VideoWatched is told of the reward, so keep this
            // order.
            Dialogs.ShowReward($"You earned {reward} Sock Cash!\nThank you for your support.", "hc", GameState.Cash, reward);
            Controller.VideoWatched(reward);
        }
        else
        {
            Dialogs.Show("No videos available right now. Please try again later.");
        }
    }
}
