namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>A player on a team's list, perhaps only as an applicant.</summary>
internal sealed record Member(string PlayerId, Rank Rank);
