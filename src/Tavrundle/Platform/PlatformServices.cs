namespace Tavrundle.Platform;

/// <summary>Everything the game asks of the device it runs on.</summary>
public sealed record PlatformServices
{
    public required IGameLog Log { get; init; }

    public required IBrowser Browser { get; init; }

    public required IDeviceSettings Settings { get; init; }

    public required IPasswordStore Passwords { get; init; }

    public required DeviceFacts Facts { get; init; }

    public required INetwork Network { get; init; }

    public required IServerDirectory Servers { get; init; }

    public required IStore Store { get; init; }

    public required IAdvertService Adverts { get; init; }

    public required IPushService Push { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IAnalytics Analytics { get; init; }

    /// <summary>The link that the game was opened through, unchecked; null for none.</summary>
    public string? OpeningLink { get; init; }

    public required IFacebookSdk Facebook { get; init; }

    public required IGamesServices GamesServices { get; init; }

    public required IStoreFront StoreFront { get; init; }

    /// <summary>The game's page on Facebook.</summary>
    public string FanPageAddress { get; init; } = "https://tavrundle.example";

    /// <summary>Integers joined by dots.</summary>
    public required string ApplicationVersion { get; init; }

    public required string PlatformName { get; init; }

    /// <summary>Which app store the game was installed from; 0 for none.</summary>
    public required int StoreCode { get; init; }

    /// <summary>Scheme and host of the web server that holds the game's pictures.</summary>
    public string ImageBaseAddress { get; init; } = "https://tavrundle.example";
}
