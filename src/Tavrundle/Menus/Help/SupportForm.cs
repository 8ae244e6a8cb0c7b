/*
 * Gathers the fields of the support form as name and value pairs, ready to be posted. The words
 * come from the caller, which checks them first; the rest is read from the device, the player and
 * the log at the time of the call.
 */
namespace Tavrundle.Menus;

/// <summary>What a support message carries besides the player's words. None of it lets anybody sign in.</summary>
internal static class SupportForm
{
    public static KeyValuePair<string, string>[] Fill(string name, string email, string message)
    {
        var device = GameContext.Current.Platform.Facts;
        // Support can be asked for before a player is loaded. The player is then null, and the
        // form still has all its fields, with "UNKNOWN" for the id and empty text for the store
        // accounts.
        var player = GameStateModel.Instance.IsGameStateAvailable() ? GameStateModel.Instance.GameState : null;
        return
        [
            new("name", name),
            new("email", email),
            new("message", message),
            new("id", player?.PlayerId ?? "UNKNOWN"),
            new("devid", device.UniqueIdentifier),
            new("device_model", device.Model),
            new("operating_system", device.OperatingSystem),
            new("system_memory", $"{device.MemoryMegabytes}"),
            new("gfx_memory", $"{device.GraphicsMegabytes}"),
            new("game_version", GameEnvironment.Environment),
            new("fbid", FacebookController.Instance.FacebookID),
            new("apple_id", player?.AppleId ?? ""),
            new("google_id", player?.GoogleId ?? ""),
            new("recent", Logger.RecentMessages),
        ];
    }
}
