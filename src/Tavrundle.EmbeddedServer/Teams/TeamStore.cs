namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The stored teams. <see cref="Roster"/> changes who is in them.</summary>
internal sealed class TeamStore(Turn turn)
{
    // Enough for a list of suggestions, unless most teams are full.
    private const int ListedPage = 50;

    public Team? Find(string? id)
    {
        var profile = turn.Db.QueryOne(
            $"SELECT name, description, tag, round, min_level, show_in_search, open, points FROM teams WHERE id = {id}",
            row => (Profile: new TeamProfile(
                Name: row.GetString(0),
                Description: row.GetString(1),
                Tag: row.GetString(2),
                Round: row.GetInt32(3),
                MinLevel: row.GetInt32(4),
                ShowInSearch: row.GetBoolean(5),
                IsOpen: row.GetBoolean(6)), Points: row.GetInt64(7)));
        if (id is null || profile.Profile is null)
        {
            return null;
        }

        var members = turn.Db.Query(
            $"SELECT player_id, rank FROM members WHERE team_id = {id} ORDER BY rank, rowid",
            row => new Member(row.GetString(0), (Rank)row.GetInt32(1)));
        return new Team(id, profile.Profile, members, profile.Points);
    }

    /// <summary>The one team of which the player is a full member. An application does not count.</summary>
    public Team? TeamOf(string playerId) => Find(TeamIdOf(playerId));

    public string? TeamIdOf(string playerId) =>
        turn.Db.Texts($"SELECT team_id FROM members WHERE player_id = {playerId} AND rank < {Rank.Applicant}").FirstOrDefault();

    /// <summary>The ids of the teams of a round that may be shown in lists, oldest first, read a page at a time as they are taken.</summary>
    public IEnumerable<string> Listed(int round)
    {
        var after = 0L;
        List<(long Row, string Id)> page;
        do
        {
            page = turn.Db.Query(
                $"""
                SELECT rowid, id FROM teams WHERE show_in_search AND round = {round} AND rowid > {after}
                ORDER BY rowid LIMIT {ListedPage}
                """,
                row => (row.GetInt64(0), row.GetString(1)));
            foreach (var (row, id) in page)
            {
                after = row;
                yield return id;
            }
        }
        while (page.Count == ListedPage);
    }

    /// <summary>
    /// The teams of a round that may be shown in lists, oldest first, as their names and tags. All of them, for a search that
    /// compares every name as the player wrote it, whatever its case: reading them grows with the teams of the round.
    /// </summary>
    public List<(string Id, string Name, string Tag)> ListedNames(int round) => turn.Db.Query(
        $"SELECT id, name, tag FROM teams WHERE show_in_search AND round = {round} ORDER BY rowid",
        row => (row.GetString(0), row.GetString(1), row.GetString(2)));

    /// <summary>The ids of those teams with the most points this week, of equal points the oldest first.</summary>
    public List<string> Leading(int round, int count) => turn.Db.Texts(
        $"SELECT id FROM teams WHERE show_in_search AND round = {round} ORDER BY points DESC, rowid LIMIT {count}");

    public string? IdOfTag(string tag) => turn.Db.Texts($"SELECT id FROM teams WHERE tag = {tag}").FirstOrDefault();

    /// <summary>Creates the team, or replaces its profile.</summary>
    public void Save(string id, TeamProfile profile) => turn.Db.Execute($"""
        INSERT INTO teams (id, name, description, tag, round, min_level, show_in_search, open) VALUES (
            {id}, {profile.Name}, {profile.Description}, {profile.Tag},
            {profile.Round}, {profile.MinLevel}, {profile.ShowInSearch}, {profile.IsOpen})
        ON CONFLICT (id) DO UPDATE SET
            name = excluded.name, description = excluded.description, tag = excluded.tag,
            round = excluded.round, min_level = excluded.min_level, show_in_search = excluded.show_in_search, open = excluded.open
        """);

    public void Delete(Team team)
    {
        turn.Db.Execute($"DELETE FROM teams WHERE id = {team.Id}");
        foreach (var member in team.Members)
        {
            turn.Chat.ShutOut(team.Id, member.PlayerId);
        }
    }
}
