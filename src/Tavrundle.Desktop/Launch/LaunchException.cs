namespace Tavrundle.Desktop.Launch;

/// <summary>A reason not to start, in one line that the player can act on.</summary>
internal sealed class LaunchException(string message) : Exception(message);
