namespace Tavrundle.State;

/// <summary>The game's log. No operation fails towards its caller.</summary>
internal static partial class Logger
{
    public const int LOG_NONE = 0;
    public const int LOG_ERROR = 1;
    public const int LOG_WARNING = 2;
    public const int LOG_INFO = 3;
    public const int LOG_DEBUG = 4;

    /// <summary>The last lines, oldest first, as the support form sends them.</summary>
    public static string RecentMessages => Writer.RecentMessages;

    private static LogWriter Writer => GameContext.Shared(static () => new LogWriter(SendToServer));

    public static void Log(string? message) => Write(LOG_DEBUG, message).Forget();

    /// <summary>Writes an error line. Completes when the line, if it is sent to the server, has arrived or failed.</summary>
    public static Task LogEAsync(string? message) => Write(LOG_ERROR, message);

    /// <summary>Reports a caught failure to the crash reporter and writes it as an error line. What is no failure gets a plain line.</summary>
    public static void Error(Exception e)
    {
        if (IsNoFailure(e))
        {
            Log(e.Message);
            return;
        }

        ReportCrash(e);
        LogEAsync(ErrMessage(e)).Forget();
    }

    public static string ErrMessage(Exception? e) => e is null ? "" : $"err:{(e.Message is "" ? "" : " ")}{e.Message}{e.StackTrace}";

    /// <summary>The server switches remote logging on per player, through the log level in the player's state.</summary>
    public static bool ShouldSendToServer(int logLevel) =>
        GameStateModel.Instance.IsGameStateAvailable() && GameStateModel.Instance.GameState.LogLevel >= logLevel;

    private static Task Write(int logLevel, string? message) => Writer.LogToServerAsync(logLevel, ShouldSendToServer(logLevel), message);
}
