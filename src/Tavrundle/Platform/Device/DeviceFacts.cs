namespace Tavrundle.Platform;

/// <summary>What the server is told about the device. None of it names the user or the machine.</summary>
public sealed record DeviceFacts
{
    public const string NoIdentifier = "n/a";

    /// <summary>Becomes the guest account's only credential, so a device offers one only if nobody else can read it.</summary>
    public string UniqueIdentifier { get; init; } = NoIdentifier;

    public string Installer { get; init; } = "";

    public string OperatingSystem { get; init; } = "";

    public string Language { get; init; } = "";

    public string Model { get; init; } = "";

    public string Type { get; init; } = "";

    public string GraphicsVendor { get; init; } = "";

    public string GraphicsInterface { get; init; } = "";

    public int GraphicsMegabytes { get; init; }

    public int MemoryMegabytes { get; init; }
}
