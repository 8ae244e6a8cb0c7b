namespace Tavrundle.Platform;

/// <summary>
/// Something the game would sell: its id in the store's catalogue, and a title for a store that has no catalogue of its own to take
/// one from.
/// </summary>
public sealed record StoreListing(string Id, string Title);
