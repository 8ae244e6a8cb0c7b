namespace Tavrundle.Platform;

/// <summary>Everything the game asks of the device it runs on.</summary>
public sealed record PlatformServices
{
    public required IGameLog Log { get; init; }

    /// <summary>Integers joined by dots.</summary>
    public required string ApplicationVersion { get; init; }

    public required string PlatformName { get; init; }

    /// <summary>Which app store the game was installed from; 0 for none.</summary>
    public required int StoreCode { get; init; }

    /// <summary>Scheme and host of the web server that holds the game's pictures.</summary>
    public string ImageBaseAddress { get; init; } = "https://tavrundle.example";
}
