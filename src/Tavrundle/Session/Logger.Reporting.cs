namespace Tavrundle.State;

// Where the log leaves the device. Both services start after the first lines have been written.
internal static partial class Logger
{
    private static Task SendToServer(string message, int severity) =>
        GameContext.Find<NakamaController>()?.LogMessage(message, severity) ?? Task.CompletedTask;

    // A flow that the player's change of account has ended stops where it began, which is where it would be reported.
    private static bool IsNoFailure(Exception e) => e is AccountLeftException;

    private static void ReportCrash(Exception e) => GameContext.Find<FirebaseController>()?.LogException(e);
}
