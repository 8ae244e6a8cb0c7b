namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>A player's standing in a team, numbered as on the wire: the lower, the mightier.</summary>
internal enum Rank
{
    Owner,
    Admin,
    Member,
    Applicant,
    Outsider,
}
