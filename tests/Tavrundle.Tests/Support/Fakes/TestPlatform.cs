/*
 * Assembles the in-memory fakes into the services a game needs, new ones on each call.
 */
namespace Tavrundle.Tests.Support;

/// <summary>A device that lives in memory.</summary>
internal static class TestPlatform
{
    /// <summary>
    /// The crash reporter and analytics share the caller's log, so their lines appear among the
    /// game's. Passing the same settings to two calls lets a second game find what the first one
    /// stored.
    /// </summary>
    public static PlatformServices Create(MemoryLog log, IDeviceSettings? settings = null) => new()
    {
        Log = log,
        Browser = new RecordingBrowser(),
        Settings = settings ?? new MemorySettings(),
        Passwords = new MemoryPasswordStore(),
        Facts = new DeviceFacts(),
        Network = new NoServer(),
        Servers = new NoServer(),
        Store = new TestStore(),
        Adverts = new TestAdverts(),
        Push = new NoPushService(),
        CrashReporter = new LogReporter(log),
        Analytics = new LogReporter(log),
        Facebook = new TestFacebook(),
        GamesServices = new TestGamesServices(),
        StoreFront = new NoStoreFront(),
        ApplicationVersion = "1.0.0",
        PlatformName = "Test",
        StoreCode = 1,
    };
}
