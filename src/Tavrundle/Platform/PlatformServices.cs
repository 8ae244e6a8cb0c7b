namespace Tavrundle.Platform;

/// <summary>Everything the game asks of the device it runs on.</summary>
public sealed record PlatformServices
{
    public required IGameLog Log { get; init; }

    public required IBrowser Browser { get; init; }

    /// <summary>Scheme and host of the game's web site, which takes the support form.</summary>
    public string GameWebAddress { get; init; } = "https://tavrundle.example";

    /// <summary>Scheme and host of the maker's web site, which has the help and status pages.</summary>
    public string MakerWebAddress { get; init; } = "https://tavrundle.example";

    /// <summary>Integers joined by dots.</summary>
    public required string ApplicationVersion { get; init; }

    public required string PlatformName { get; init; }

    /// <summary>Which app store the game was installed from; 0 for none.</summary>
    public required int StoreCode { get; init; }

    /// <summary>Scheme and host of the web server that holds the game's pictures.</summary>
    public string ImageBaseAddress { get; init; } = "https://tavrundle.example";
}
