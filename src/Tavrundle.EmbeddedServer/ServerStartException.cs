namespace Tavrundle.EmbeddedServer;

/// <summary>The embedded server cannot start. The message is one line, fit to show to the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
