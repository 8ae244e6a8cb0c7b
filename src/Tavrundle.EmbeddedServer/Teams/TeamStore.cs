namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The stored teams. <see cref="Roster"/> changes who is in them.</summary>
internal sealed class TeamStore(Turn turn)
{
    public Team? Find(string? id)
    {
        var profile = turn.Db.QueryOne(
            $"SELECT name, description, tag, round, min_level, show_in_search, open FROM teams WHERE id = {id}",
            row => new TeamProfile(
                Name: row.GetString(0),
                Description: row.GetString(1),
                Tag: row.GetString(2),
                Round: row.GetInt32(3),
                MinLevel: row.GetInt32(4),
                ShowInSearch: row.GetBoolean(5),
                IsOpen: row.GetBoolean(6)));
        if (id is null || profile is null)
        {
            return null;
        }

        var members = turn.Db.Query(
            $"SELECT player_id, rank FROM members WHERE team_id = {id} ORDER BY rank, rowid",
            row => new Member(row.GetString(0), (Rank)row.GetInt32(1)));
        return new Team(id, profile, members, turn.Db.Number($"SELECT coalesce(sum(points), 0) FROM scores WHERE team_id = {id}"));
    }

    /// <summary>The one team of which the player is a full member. An application does not count.</summary>
    public Team? TeamOf(string playerId) => Find(TeamIdOf(playerId));

    public string? TeamIdOf(string playerId) =>
        turn.Db.Texts($"SELECT team_id FROM members WHERE player_id = {playerId} AND rank < {Rank.Applicant}").FirstOrDefault();

    /// <summary>The teams of a round that may be shown in lists, oldest first.</summary>
    public IEnumerable<Team> Listed(int round) =>
        turn.Db.Texts($"SELECT id FROM teams WHERE show_in_search AND round = {round} ORDER BY rowid").Select(id => Find(id)!);

    public string? IdOfTag(string tag) => turn.Db.Texts($"SELECT id FROM teams WHERE tag = {tag}").FirstOrDefault();

    /// <summary>Creates the team, or replaces its profile.</summary>
    public void Save(string id, TeamProfile profile) => turn.Db.Execute($"""
        INSERT INTO teams VALUES (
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
