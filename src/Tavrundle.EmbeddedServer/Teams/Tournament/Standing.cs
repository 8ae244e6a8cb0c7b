namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>A player's or a team's points this week.</summary>
internal sealed record Standing(string OwnerId, long Points);
