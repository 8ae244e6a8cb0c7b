namespace Tavrundle.State;

// The dialogs that force or offer a newer version of the game.
internal sealed partial class ConfigModel
{
    /// <summary>Forces an update below the minimum version, and offers one below the latest.</summary>
    /// <returns>True when the game must not start.</returns>
    public bool GameUpdateRequired()
    {
        if (IsBelowMinVersion)
        {
            InputEnabledModel.Enabled = false;
            DialogController.Instance.Close();
            DialogController.Instance.Show(
                "Update Required.\nPlease press OK to get the latest version of the game.", dismissCallback: ForceUpdateToLatestVersion);
            return true;
        }

        if (IsBelowLatestVersion)
        {
            DialogController.Instance.Close();
            DialogController.Instance.Show(
                "A newer version of the game is available. Download now?", confirmCallback: OptionalUpdateToLatestVersion);
        }

        return false;
    }

    /// <summary>Leaves its dialog on screen: there is no way past it.</summary>
    public void ForceUpdateToLatestVersion()
    {
        InputEnabledModel.Enabled = false;
        StoreAppService.OpenAppInStore(mustUpdate: true);
    }

    public void OptionalUpdateToLatestVersion()
    {
        DialogController.Instance.Close();
        StoreAppService.OpenAppInStore(mustUpdate: false);
    }
}
