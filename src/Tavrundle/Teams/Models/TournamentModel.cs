namespace Tavrundle.Teams;

/// <summary>The state of one tournament.</summary>
/// <param name="reply">The server's list of tournaments, of which the first counts.</param>
internal sealed class TournamentModel(string reply)
{
    /// <summary>When scoring ends, in server seconds; 0 when unknown.</summary>
    public int EndActive { get; } = Json.Parse(reply)[0]["end_active"].AsInt();
}
