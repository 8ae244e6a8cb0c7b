namespace Tavrundle.Platform;

/// <summary>Facebook's answer to a request: JSON, or else what went wrong.</summary>
public readonly record struct GraphReply(string Text, string? Error = null);
