namespace Tavrundle.State;

// Where the log leaves the device. Both services start after the first lines have been written.
internal static partial class Logger
{
    private static Task SendToServer(string message, int severity) =>
        GameContext.Find<NakamaController>()?.LogMessage(message, severity) ?? Task.CompletedTask;

    private static void ReportCrash(Exception e) => GameContext.Find<FirebaseController>()?.LogException(e);
}
