namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>A player's or a team's points this week.</summary>
/// <param name="Tie">Of equal points, the lower ranks higher.</param>
internal sealed record Standing(string OwnerId, long Points, long Tie);
