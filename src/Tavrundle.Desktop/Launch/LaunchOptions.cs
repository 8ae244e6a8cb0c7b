namespace Tavrundle.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">A real server, or null for the embedded one.</param>
/// <param name="Link">The invitation link that the game was opened through.</param>
internal sealed record LaunchOptions(DataFolder Data, string Profile, Uri? Server, bool Developer, string? Link);
