/*
 * Sends log lines to the current game's platform log, while text lookup returns the key itself and
 * the configuration reports no event, so callers of CurrentEvent must be ready for null.
 */
namespace Tavrundle.State;

internal static partial class Logger
{
    public static void Log(string line) => GameContext.Current.Platform.Log.Write(line);
}

internal static partial class LocaleService
{
    public static string Translate(string key) => key;
}

internal sealed partial class ConfigModel
{
    public static ConfigModel Instance => GameContext.Shared<ConfigModel>();

    public GameEvent? CurrentEvent => null;

    public GameEvent? CurrentOrNextEvent => null;
}

internal sealed partial class GameEvent
{
    public int SetValue => 0;

    public string? Description => null;

    public string? SockName(int key) => null;
}
