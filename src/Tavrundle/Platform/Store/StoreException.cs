namespace Tavrundle.Platform;

/// <summary>The store has not done what it was asked; the message says why.</summary>
public sealed class StoreException(string reason) : Exception(reason);
