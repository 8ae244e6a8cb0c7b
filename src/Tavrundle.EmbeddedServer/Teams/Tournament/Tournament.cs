using Microsoft.Data.Sqlite;

namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The weekly tournament. Only members of teams score; of equal scores, the one reached first ranks higher.</summary>
internal sealed class Tournament(Turn turn)
{
    private const long SecondsPerWeek = 7 * TimeSpan.SecondsPerDay;

    // 1970 began on a Thursday.
    private const long FirstMonday = 4 * TimeSpan.SecondsPerDay;

    private static readonly (string Place, int Cash)[] Prizes = [("1st", 10), ("2nd", 5), ("3rd", 2)];

    /// <summary>The coming Monday, 00:00 UTC.</summary>
    public long WeekEnd => turn.Now - ((turn.Now - FirstMonday) % SecondsPerWeek) + SecondsPerWeek;

    public long PointsOf(Player player) => turn.Db.Number($"SELECT points FROM scores WHERE player_id = {player.Id}");

    /// <summary>Answers the members by which a reply tells the client of the point; none for a player without a team.</summary>
    public JsonObject AwardPoint(Player player)
    {
        if (turn.Teams.TeamIdOf(player.Id) is not { } teamId)
        {
            return [];
        }

        var points = PointsOf(player) + 1;
        turn.Db.Execute($"REPLACE INTO scores (team_id, player_id, points) VALUES ({teamId}, {player.Id}, {points})");
        return new JsonObject { ["tnmt_score"] = points, ["tnmt_inc"] = 1 };
    }

    /// <summary>Gives a member of a team who has not scored this week a record of 0 points, on the boards of his team too.</summary>
    public void Enter(Player player)
    {
        if (turn.Teams.TeamIdOf(player.Id) is { } teamId)
        {
            turn.Db.Execute($"INSERT OR IGNORE INTO scores (team_id, player_id, points) VALUES ({teamId}, {player.Id}, 0)");
        }
    }

    public List<Standing> RankPlayers() => turn.Db.Query($"SELECT player_id, points FROM scores ORDER BY points DESC, sequence", Read);

    public List<Standing> RankMembers(string teamId) =>
        turn.Db.Query($"SELECT player_id, points FROM scores WHERE team_id = {teamId} ORDER BY points DESC, sequence", Read);

    /// <summary>Of equal scores, the one whose last point came first ranks higher; a member entered with 0 points brings none.</summary>
    public List<Standing> RankTeams() => turn.Db.Query($"""
        SELECT team_id, sum(points) FROM scores GROUP BY team_id
        ORDER BY sum(points) DESC, max(CASE WHEN points > 0 THEN sequence END), min(sequence)
        """, Read);

    /// <summary>Every turn begins with this, so no timer is needed and a week that ended while the server was off still pays.</summary>
    public void SettleFinishedWeek()
    {
        var storedEnd = turn.Db.Number($"SELECT week_end FROM server");
        if (storedEnd == WeekEnd)
        {
            return;
        }

        // Otherwise the clock was put back, and the running week only gets a new end.
        if (storedEnd <= turn.Now)
        {
            RankTeams().ForEach(team => SendPrizes(team.OwnerId));
            turn.Db.Execute($"DELETE FROM scores");
        }

        turn.Db.Execute($"UPDATE server SET week_end = {WeekEnd}");
    }

    private static Standing Read(SqliteDataReader row) => new(row.GetString(0), row.GetInt64(1));

    private void SendPrizes(string teamId)
    {
        foreach (var (index, winner) in RankMembers(teamId).Where(standing => standing.Points > 0).Take(Prizes.Length).Index())
        {
            turn.Notifications.Send(winner.OwnerId, Notice.Prize(rank: index + 1, Prizes[index].Place, Prizes[index].Cash));
        }
    }
}
