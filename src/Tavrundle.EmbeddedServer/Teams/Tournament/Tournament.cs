namespace Tavrundle.EmbeddedServer.Teams;

/// <summary>The weekly tournament. Only members of teams score; of equal scores, the one reached first ranks higher.</summary>
internal sealed class Tournament(Turn turn)
{
    /// <summary>The board of all teams, under its name on the wire; each team's own board is named by the team's id.</summary>
    public const string TeamsBoard = "-teams";

    /// <summary>The board of all players.</summary>
    public const string GlobalBoard = "-global";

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

        // A new row, not a change, so that its sequence tells when the point came.
        var points = PointsOf(player) + 1;
        turn.Db.Execute($"DELETE FROM scores WHERE player_id = {player.Id}");
        turn.Db.Execute($"INSERT INTO scores (team_id, player_id, points) VALUES ({teamId}, {player.Id}, {points})");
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

    /// <summary>The board of that name: the global board, the teams board or a team's own; null when there is no such team.</summary>
    public Board? Board(string name) => name switch
    {
        GlobalBoard or TeamsBoard => new StoredBoard(turn, name),
        var teamId when turn.Teams.Find(teamId) is null => null,
        var teamId => RankMembers(teamId),
    };

    /// <summary>Every turn begins with this, so no timer is needed and a week that ended while the server was off still pays.</summary>
    public void SettleFinishedWeek()
    {
        // The server table has one row.
        var storedEnd = turn.Db.Number($"SELECT week_end FROM server");
        if (storedEnd == WeekEnd)
        {
            return;
        }

        // Otherwise the clock was put back, and the running week only gets a new end. The settlement is the one job that reads
        // every team's points and ends every score.
        if (storedEnd <= turn.Now)
        {
            turn.Db.Texts($"SELECT owner_id FROM standings WHERE board = {TeamsBoard} ORDER BY points DESC, tie").ForEach(SendPrizes);
            turn.Db.Execute($"DELETE FROM scores");
        }

        turn.Db.Execute($"UPDATE server SET week_end = {WeekEnd}");
    }

    private TeamBoard RankMembers(string teamId) => new(turn.Db.Query(
        $"SELECT player_id, points, sequence FROM scores WHERE team_id = {teamId} ORDER BY points DESC, sequence",
        row => new Standing(row.GetString(0), row.GetInt64(1), row.GetInt64(2))));

    private void SendPrizes(string teamId)
    {
        var winners = RankMembers(teamId).Top(Prizes.Length).Where(standing => standing.Points > 0);
        foreach (var (index, winner) in winners.Index())
        {
            turn.Notifications.Send(winner.OwnerId, Notice.Prize(rank: index + 1, Prizes[index].Place, Prizes[index].Cash));
        }
    }
}
