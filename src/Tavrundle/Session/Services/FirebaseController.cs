namespace Tavrundle.Session;

/// <summary>Starts push messaging where the store has it, keeps the push token, and passes failures to the crash reporter.</summary>
internal sealed class FirebaseController : Component
{
    public static FirebaseController Instance => GameContext.Get<FirebaseController>();

    /// <summary>The services have finished starting, well or badly. Loading waits for this.</summary>
    public static bool Initialized => GameContext.Find<FirebaseController>() is { HasFinishedStarting: true };

    public static bool IsSupported => GameEnvironment.Store is AppStore.GooglePlay or AppStore.AmazonAppStore or AppStore.UDP;

    /// <summary>Null until the push service has delivered one. It must never be logged.</summary>
    public string? FCMToken { get; private set; }

    private bool HasFinishedStarting { get; set; }

    public void LogException(Exception e)
    {
        Logger.Log($"FirebaseController.LogException {e.Message}");
        try
        {
            GameContext.Current.Platform.CrashReporter.Report(e);
        }
        catch (Exception)
        {
            // Reporting this failure would only come back here.
        }
    }

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        StartPush(GameContext.Current.Platform.Push).Forget();
    }

    private async Task StartPush(IPushService push)
    {
        try
        {
            if (!IsSupported)
            {
                return;
            }

            if (await push.CheckDependencies() is { } problem)
            {
                Logger.Log($"FirebaseController could not resolve the dependencies: {problem}");
                return;
            }

            push.TokenReceived += token => Stage.Post(() => OnTokenReceived(token));
            push.MessageReceived += sender => Stage.Post(() => OnMessageReceived(sender));
        }
        finally
        {
            HasFinishedStarting = true;
        }
    }

    private void OnTokenReceived(string token)
    {
        Logger.Log("FirebaseController.OnTokenReceived Received Registration Token: ");
        FCMToken = token;
    }

    private static void OnMessageReceived(string sender) =>
        Logger.Log($"FirebaseController.OnMessageReceived Received a new message from: {sender}");
}
