namespace Tavrundle.State;

// The parts of the player's profile that involve the server.
internal sealed partial class GameState
{
    public bool IsDeveloper => _isDeveloper.Value == 1 || GameContext.Find<NakamaController>() is { UsingLocalServer: true };

    private static async Task<string?> RequestDisplayName()
    {
        // A call that fails still completes normally; it only leaves its handler uncalled.
        string? granted = null;
        await NakamaController.Instance.UpdateDisplayName(username => granted = username);
        return granted;
    }

    public async Task RenameOnServer(string name)
    {
        if (await Rename(name, RequestDisplayName))
        {
            DialogController.Instance.Show($"Your username is now {DisplayName}");
        }
    }
}
