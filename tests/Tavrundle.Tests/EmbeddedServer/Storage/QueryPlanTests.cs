using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Tavrundle.EmbeddedServer.Realtime;
using Tavrundle.EmbeddedServer.Wire;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>
/// Every request finds its rows through a key, so that what it costs does not grow with the players. SQLite's plan of each
/// statement tells: a SCAN reads a whole table or index, and a temporary B-tree for ORDER BY or GROUP BY sorts rows that were all
/// read first.
/// </summary>
public sealed partial class QueryPlanTests(GameTour tour) : IClassFixture<GameTour>
{
    /// <summary>The statements whose job is the whole table, by their exact text, so that nothing else passes with them.</summary>
    private static readonly HashSet<string> WholeTableJobs =
    [
        // The weekly settlement starts every score afresh.
        "DELETE FROM scores",

        // The status page counts the players and the teams.
        "SELECT count(*) FROM players",
        "SELECT count(*) FROM teams",

        // The server's own table has one row.
        "SELECT token_secret FROM server",
        "SELECT week_end FROM server",
        "UPDATE server SET week_end = @p0",
    ];

    [Fact]
    public void The_tour_makes_every_request_that_the_server_answers_and_runs_every_whole_table_job()
    {
        var ran = tour.Plans.Select(plan => plan.Statement).ToHashSet();

        Assert.Empty(ServerFunctions.Names.Except(tour.Functions, StringComparer.OrdinalIgnoreCase));
        Assert.Empty(Routes.All.Except(tour.RoutesTaken).Select(route => $"{route}"));
        Assert.Empty(SocketRequests.Names.Except(tour.Envelopes));
        Assert.Empty(WholeTableJobs.Except(ran));
    }

    [Fact]
    public void Every_statement_of_the_tour_finds_its_rows_through_a_key() => AssertThroughKeys(tour.Plans);

    /// <summary>A trigger's statements are planned apart from the one that sets it off, with its row's values as parameters.</summary>
    [Fact]
    public void Every_statement_in_a_trigger_finds_its_rows_through_a_key()
    {
        using var database = tour.OpenDatabase();
        var triggers = Query(database, "SELECT name, tbl_name, sql FROM sqlite_schema WHERE type = 'trigger' ORDER BY name");

        AssertThroughKeys([.. triggers.SelectMany(trigger => TriggerBody().Match(trigger[2]).Groups[1].Value
            .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(statement => !Guard().IsMatch(statement))
            .Select(statement => RowValue().Replace(statement, "@$1_$2"))
            .Select(statement => Plan(database, $"the trigger {trigger[0]} on {trigger[1]}", statement)))]);
    }

    /// <summary>
    /// The plan of a statement shows the lookups of the rows that refer to those that it deletes, but not those of the rows that
    /// refer to these in turn. Each table that others refer to is planned here on its own, so every cascade is seen.
    /// </summary>
    [Fact]
    public void Deleting_a_row_that_others_refer_to_finds_them_through_a_key()
    {
        using var database = tour.OpenDatabase();
        var references = Query(database, """
            SELECT f."table", group_concat(f."to"), m.name
            FROM sqlite_schema m JOIN pragma_foreign_key_list(m.name) f
            WHERE m.type = 'table' GROUP BY m.name, f.id ORDER BY f."table", m.name
            """);
        List<QueryPlan> plans = [];
        foreach (var table in references.Select(reference => reference[0]).Distinct())
        {
            var key = string.Join(',', Query(database, $"SELECT name FROM pragma_table_info('{table}') WHERE pk > 0 ORDER BY pk")
                .Select(row => row[0]));
            var byKey = key is "" ? "rowid = @rowid" : Equalities(key, " AND ", "@");
            plans.Add(Plan(database, $"the deletion of a row of {table}", $"DELETE FROM \"{table}\" WHERE {byKey}"));

            // A reference to columns other than the key is followed when they change, too.
            foreach (var reference in references.Where(reference => reference[0] == table && reference[1] is not "" && reference[1] != key))
            {
                var change = $"UPDATE \"{table}\" SET {Equalities(reference[1], ", ", "@new_")} WHERE {byKey}";
                plans.Add(Plan(database, $"a change of {reference[1]} in {table}, to which {reference[2]} refers", change));
            }
        }

        AssertThroughKeys(plans);

        static string Equalities(string columns, string separator, string prefix) =>
            string.Join(separator, columns.Split(',').Select(column => $"\"{column}\" = {prefix}{column}"));
    }

    private static void AssertThroughKeys(IReadOnlyList<QueryPlan> plans)
    {
        var faulty = plans.Where(plan => plan.Faults.Any() && !WholeTableJobs.Contains(plan.Statement)).ToList();
        Assert.True(
            faulty.Count == 0,
            $"{faulty.Count} of {plans.Count} statements read rows other than through a key:\n\n{string.Join('\n', faulty)}");
    }

    /// <summary>Plans a statement with every parameter in it bound to NULL, which does not change the plan.</summary>
    private static QueryPlan Plan(SqliteConnection database, string source, string statement) => QueryPlan.Explain(
        database,
        source,
        statement,
        [.. Parameter().Matches(statement).Select(match => match.Value).Distinct().Select(name => (name, (object?)null))]);

    private static List<string[]> Query(SqliteConnection database, string sql)
    {
        using var command = database.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string[]>();
        while (reader.Read())
        {
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => reader.IsDBNull(column) ? "" : reader.GetString(column))]);
        }

        return rows;
    }

    /// <summary>Our triggers hold no semicolon inside a string.</summary>
    [GeneratedRegex(@"\bBEGIN\b(.*)\bEND\s*;?\s*$", RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex TriggerBody();

    /// <summary>A trigger that refuses a change reads no rows, and SQLite plans its RAISE only inside the trigger.</summary>
    [GeneratedRegex(@"^SELECT RAISE\(", RegexOptions.IgnoreCase)]
    private static partial Regex Guard();

    [GeneratedRegex(@"\b(new|old)\.""?(\w+)""?", RegexOptions.IgnoreCase)]
    private static partial Regex RowValue();

    [GeneratedRegex(@"@\w+")]
    private static partial Regex Parameter();
}
