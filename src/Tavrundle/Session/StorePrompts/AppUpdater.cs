/*
 * Starts one store check when the component is created and keeps the answer in UpdateAvailable,
 * which is false until that check has finished. StartUpdate only logs this value, so a caller must
 * test it first.
 */
namespace Tavrundle.Session;

/// <summary>Asks the store at start-up whether it has an update, and starts that when the player agrees.</summary>
internal sealed class AppUpdater : Component
{
    public static AppUpdater Instance => GameContext.Get<AppUpdater>();

    public bool UpdateAvailable { get; private set; }

    private static IStoreFront Store => GameContext.Current.Platform.StoreFront;

    public void Check() => CheckForUpdate().Forget();

    public void StartUpdate()
    {
        Logger.Log($"AppUpdater.StartUpdate appUpdateInfoResult.UpdateAvailability: {UpdateAvailable}");
        Store.StartImmediateUpdate().Forget();
    }

    protected override void OnCreated()
    {
        GameContext.Publish(this);
        Check();
    }

    private async Task CheckForUpdate()
    {
        Logger.Log("AppUpdater.CheckForUpdate CheckForUpdate");
        var hasUpdate = await Store.HasImmediateUpdate();
        Logger.Log("AppUpdater.CheckForUpdate CheckForUpdate after yield");
        // Once true, this stays true even if a later check finds nothing. The awaited answer has
        // its own variable, so the old value is read after the wait.
        UpdateAvailable |= hasUpdate;
        Logger.Log($"AppUpdater.CheckForUpdate appUpdateInfoResult.UpdateAvailability: {UpdateAvailable}");
    }
}
