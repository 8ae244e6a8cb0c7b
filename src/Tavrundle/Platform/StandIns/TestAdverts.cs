/*
 * Plays a fake rewarded video in a prompt and reports its course to one listener. Start must come
 * first, since it stores the listener that ShowRewardedVideo hands to Play. Play opens the screen,
 * lets a one-second tick count down, and waits for the screen's answer, which comes from the
 * player or from the tick.
 */
namespace Tavrundle.Platform;

/// <summary>Stands in for an advert network beside the embedded server: its one video is five seconds of dancing socks.</summary>
public sealed class TestAdverts : IAdvertService
{
    private const string Network = "Test network";
    private const string Placement = "Test advert";
    private const int Seconds = 5;
    private const int Reward = 1;

    private IAdvertListener? _listener;
    private bool _isPaused;

    public void Start(IAdvertListener listener) => (_listener = listener).OnAvailable(Network);

    public void SetPaused(bool isPaused) => _isPaused = isPaused;

    public void ShowRewardedVideo() => Play(_listener ?? throw new InvalidOperationException("The service has not been started.")).Forget();

    private static void AddDancers(ViewBase screen)
    {
        int[] socks = [8, 21, 34, 47, 60];
        foreach (var (index, key) in socks.Index())
        {
            // The indexes 0 to 4 become x positions -2 to 2, which centres the row.
            var dancer = screen.AddSock("Dancer", key).Scaled(0.55f).Rotated(-12).At(index - 2, 0.1f, -2).Object;
            dancer.MoveYTo(0.55f, 0.4f, Ease.QuadOut).Delayed(0.1f * index).PingPong();
            dancer.RotateBy(24, 0.8f, Ease.QuadInOut).PingPong();
        }
    }

    private static string Countdown(int seconds) => $"Your reward comes in {seconds}...";

    private async Task Play(IAdvertListener listener)
    {
        var screen = StandInPrompt.Open(Placement, message: "", "Close");
        AddDancers(screen);
        var secondsLeft = Seconds;
        var countdown = screen.AddText(Countdown(secondsLeft), 3, Colours.INK, new(5, 0.5f)).At(0, -0.85f, -2);
        _ = screen.Every(TimeSpan.FromSeconds(1), () =>
        {
            // A paused tick takes off nothing, so the countdown stands still until play resumes.
            secondsLeft -= _isPaused ? 0 : 1;
            countdown.Text = Countdown(secondsLeft);
            if (secondsLeft == 0)
            {
                screen.Close(null);
            }
        });

        listener.OnOpened();
        await screen.Answer;
        // The tick changes this same captured variable. A player who closes the screen at 2 leaves
        // 2 here and earns nothing.
        if (secondsLeft == 0)
        {
            listener.OnRewarded(Placement, Reward, Network);
        }

        listener.OnClosed();
    }
}
