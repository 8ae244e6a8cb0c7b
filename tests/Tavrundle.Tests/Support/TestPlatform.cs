/*
 * Builds platform services with fixed values, a new recording browser per call and the caller's
 * own log.
 */
namespace Tavrundle.Tests.Support;

/// <summary>A device that lives in memory.</summary>
internal static class TestPlatform
{
    public static PlatformServices Create(MemoryLog log) => new()
    {
        Log = log,
        Browser = new RecordingBrowser(),
        ApplicationVersion = "1.0.0",
        PlatformName = "Test",
        StoreCode = 1,
    };
}
