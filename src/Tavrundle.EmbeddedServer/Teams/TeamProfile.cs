namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>What an owner decides about a team.</summary>
/// <param name="Tag">In upper case, and unique. Names need not be.</param>
/// <param name="IsOpen">Whether players join without being accepted.</param>
internal sealed record TeamProfile(string Name, string Description, string Tag, int Round, int MinLevel, bool ShowInSearch, bool IsOpen)
{
    public static TeamProfile From(Payload body) => new(
        body.Text("name").Trim(),
        body.TextOrEmpty("description"),
        body.Text("tag").Trim().ToUpperInvariant(),
        body.Int("round"),
        body.Int("minLevel"),
        body.Bool("showInSearch"),
        body.Bool("publicTeam"));
}
