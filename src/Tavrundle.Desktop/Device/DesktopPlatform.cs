using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Device;

/// <summary>The desktop's answers to what the game asks of a device.</summary>
internal static class DesktopPlatform
{
    // The embedded server's stand-ins play the part of this store, which has every service that the game knows.
    private const int TestStoreCode = 1;

    public static PlatformServices Create(
        LaunchOptions options, SettingsFile settings, IGameLog log, INetwork network, IServerDirectory servers)
    {
        var profile = options.Data.OpenProfile(options.Profile);
        var reporter = new LogReporter(log);
        var usesStandIns = servers is EmbeddedServers;
        return new PlatformServices
        {
            Log = log,
            Browser = new SystemBrowser(log),
            Settings = DeviceSettingsFile.Open(profile, log, Console.Error),
            Passwords = new SystemPasswordStore(profile, log),
            Facts = DescribeMachine(),
            Network = network,
            Servers = servers,
            Store = usesStandIns ? new TestStore() : new NoStore(),
            Adverts = usesStandIns ? new TestAdverts() : new NoAdverts(),
            Push = new NoPushService(),
            CrashReporter = reporter,
            Analytics = reporter,
            Facebook = usesStandIns ? new TestFacebook() : new NoFacebook(),
            GamesServices = usesStandIns ? new TestGamesServices() : new NoGamesServices(),
            StoreFront = new NoStoreFront(),
            OpeningLink = options.Link,
            ApplicationVersion = typeof(TavrundleGame).Assembly.GetName().Version!.ToString(fieldCount: 3),
            PlatformName = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux",
            StoreCode = usesStandIns ? TestStoreCode : settings.StoreCode,
        };
    }

    // No identifier is offered: any program can read a desktop's machine id, and every profile would share it.
    private static DeviceFacts DescribeMachine() => new()
    {
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = Environment.GetEnvironmentVariable("LANG")?.Split('.')[0] ?? "",
        Model = RuntimeInformation.OSArchitecture.ToString(),
        Type = "Desktop",
        GraphicsInterface = "OpenGL",
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
    };
}
