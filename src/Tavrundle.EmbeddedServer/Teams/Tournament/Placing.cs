namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>A record and where it stands on its board.</summary>
/// <param name="Rank">Counted from 1.</param>
internal sealed record Placing(Standing Record, long Rank);
