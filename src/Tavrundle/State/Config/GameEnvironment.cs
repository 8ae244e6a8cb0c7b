namespace Tavrundle.State;

/// <summary>Where the game was installed from and what it runs on.</summary>
internal static class GameEnvironment
{
    public static AppStore Store => (AppStore)Platform.StoreCode;

    public static string AppStoreName => Store switch
    {
        AppStore.GooglePlay => "Google Play Store",
        AppStore.AmazonAppStore => "Amazon App Store",
        AppStore.AppleAppStore => "iTunes",
        _ => "Store",
    };

    /// <summary>Version, store and platform in one line, sent with support messages.</summary>
    public static string Environment => $"V{Platform.ApplicationVersion} ({Store}) {Platform.PlatformName}";

    private static PlatformServices Platform => GameContext.Current.Platform;
}
