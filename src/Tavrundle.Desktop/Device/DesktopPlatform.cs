namespace Tavrundle.Desktop.Device;

/// <summary>The desktop's answers to what the game asks of a device.</summary>
internal static class DesktopPlatform
{
    public static PlatformServices Create(IGameLog log) => new()
    {
        Log = log,
        Browser = new SystemBrowser(log),
        ApplicationVersion = typeof(TavrundleGame).Assembly.GetName().Version!.ToString(fieldCount: 3),
        PlatformName = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux",
        StoreCode = 0,
    };
}
