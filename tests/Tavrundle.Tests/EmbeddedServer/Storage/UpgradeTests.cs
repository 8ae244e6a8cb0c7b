/*
 * Loads an embedded dump into the rig's database file before any server has opened it, then starts
 * the server on that file. The outcome is judged first in the file itself, by version, schema and
 * rows read straight through SQLite, and then over the wire, against the answers recorded beside
 * the dump. Both tests read the file only while no server runs on it. Rows, records and schema
 * entries are all turned into strings, so that each comparison is one of plain text.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Nakama;
using Tavrundle.EmbeddedServer;
using static Tavrundle.Tests.EmbeddedServer.WireAssert;

namespace Tavrundle.Tests.EmbeddedServer;

/// <summary>
/// Files written by the server's earlier versions. Each is the dump of a small world that one of them served through the wire, with
/// what it then answered: two teams, one of them closed with an applicant, points with ties and a member entered with none, persistent
/// notifications, a friendship, an e-mail address with a reset link, chat and, from the second version on, a purchase.
/// </summary>
public sealed class UpgradeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task A_file_of_an_earlier_version_is_upgraded_in_place_and_serves_all_that_it_held(int version)
    {
        await using var rig = new ServerRig();
        var world = WriteEarlierFile(rig, version);
        // The columns are listed before the upgrade and used again for the reading after it. What
        // the upgrade adds is thus left out of the comparison, while a table or column that it
        // dropped would make the select fail.
        var columns = Columns(rig);
        var tables = ReadTables(rig, columns);

        // The start upgrades the file, and the stop leaves it free to be read directly.
        await rig.Restart();
        await rig.Stop();
        Assert.Equal(3, Version(rig));
        await using (var fresh = await ServerRig.Start())
        {
            await fresh.Stop();
            // The entries include the SQL text, so an upgraded file must declare everything in the
            // same words as a new one.
            Assert.Equal(Schema(fresh), Schema(rig));
        }

        foreach (var (name, rows) in ReadTables(rig, columns))
        {
            Assert.True(tables[name].SequenceEqual(rows), $"The table {name} now holds {string.Join(", ", rows)}");
        }

        await rig.Restart();
        var players = new Dictionary<string, WirePlayer>();
        foreach (var expected in world["players"]!.AsArray())
        {
            // The sign-in uses a device id made from the name alone, so the recorded player id
            // comes back only if the old account was found by its device.
            var player = players[(string)expected!["name"]!] = await rig.Player((string)expected["name"]!);
            Assert.Equal((string)expected["id"]!, player.Id);
            Assert.Equal(Ids(expected["notifications"]!, "id"), (await player.Inbox()).Select(notice => notice.Id));
            // Friends are sorted on both sides because their order does not matter here; the
            // notifications above must come in the recorded order.
            Assert.Equal(Ids(expected["listed_friend_ids"]!).Order(), (await player.FriendIds()).Order());
        }

        var ann = players["Ann"];
        Assert.Equal(Board(world["global"]!), await Board(ann, "-global"));
        Assert.Equal(Board(world["teams_board"]!), await Board(ann, "-teams"));
        foreach (var team in world["teams"]!.AsArray())
        {
            var teamId = (string)team!["id"]!;
            Assert.Equal(Board(team["board"]!), await Board(ann, teamId));
            var points = team["board"]!.AsArray().Sum(record => (int)record!["score"]!);
            Has($"{{'score':{points}}}", await ann.Call("GetTeam", new { teamId }));
            var ranks = team["members"]!.AsArray().Select(member => $"{member!["name"]}:{member["rank"]}");
            Assert.Equal(string.Join(' ', ranks), await ann.Ranks(teamId));
        }

        var purchase = new { numBought = 55, cash = 55, transactionId = "store-payment-0001" };
        var firstAnswer = await ann.Call("PurchaseSockCash", purchase);
        // The dump of version 2 already holds this transaction, so even the first call is a
        // repeat. With version 1 the first call is new and only the second repeats it.
        Assert.Equal(version >= 2, firstAnswer["repeat"] is not null);
        Has("{'repeat':true}", await ann.Call("PurchaseSockCash", purchase));

        // A point scored now takes its place among those of the earlier version.
        await players["Bob"].MakePair();
        Assert.Equal("Ann 3, Bob 3, Cy 2, Dan 2, Eve 0", await Named(ann, "-global"));
        Assert.Equal("Team OPN 8, Team CLS 2", await Named(ann, "-teams"));
    }

    [Fact]
    public async Task An_upgrade_that_fails_leaves_the_file_as_it_was()
    {
        await using var rig = new ServerRig();
        WriteEarlierFile(rig, 2);
        // The same dump upgrades without trouble in the other test, so this table alone makes the
        // start fail. It is added before the snapshots and must therefore still be there
        // afterwards.
        Execute(rig, "CREATE TABLE standings (anything)");
        var (columns, schema) = (Columns(rig), Schema(rig));
        var tables = ReadTables(rig, columns);

        // The rig keeps a server only once its start has succeeded, so after this there is none to
        // stop and the file can be read.
        await Assert.ThrowsAsync<ServerStartException>(rig.Restart);

        Assert.Equal(2, Version(rig));
        Assert.Equal(schema, Schema(rig));
        Assert.Equal(tables, ReadTables(rig, columns));
    }

    /// <returns>What the earlier version answered about it.</returns>
    private static JsonNode WriteEarlierFile(ServerRig rig, int version)
    {
        Execute(rig, Fixture($"version-{version}.sql"));
        return JsonNode.Parse(Fixture($"version-{version}.json"))!;
    }

    /// <summary>
    /// The name must match an embedded resource under "Earlier/"; for an unknown one the stream is
    /// null and the reader's constructor throws.
    /// </summary>
    private static string Fixture(string name)
    {
        using var stream = typeof(UpgradeTests).Assembly.GetManifestResourceStream($"Earlier/{name}")!;
        return new StreamReader(stream).ReadToEnd();
    }

    private static IEnumerable<string> Ids(JsonNode list, string? member = null) =>
        list.AsArray().Select(item => (string)(member is null ? item : item![member])!);

    private static string[] Board(JsonNode records) =>
        [.. records.AsArray().Select(record => $"{record!["rank"]} {record["owner_id"]} {record["score"]}")];

    /// <summary>
    /// Gives the same "rank owner score" text as the overload for recorded answers, so the two can
    /// be compared directly. A record without a score counts as "0".
    /// </summary>
    private static async Task<string[]> Board(WirePlayer reader, string boardId) =>
        [.. (await Records(reader, boardId)).Select(record => $"{record.Rank} {record.OwnerId} {record.Score ?? "0"}")];

    private static async Task<string> Named(WirePlayer reader, string boardId) => string.Join(", ", (await Records(reader, boardId))
        .Select(record => $"{JsonNode.Parse(record.Metadata)!["name"]} {record.Score ?? "0"}"));

    /// <summary>
    /// One page of up to 100 records is read and no cursor is followed, so a board in a dump must
    /// fit in that.
    /// </summary>
    private static async Task<IEnumerable<IApiLeaderboardRecord>> Records(WirePlayer reader, string boardId) =>
        (await reader.Client.ListLeaderboardRecordsAsync(reader.Session, boardId, limit: 100)).Records;

    /// <summary>The columns of each table, as a list for a select.</summary>
    private static Dictionary<string, string> Columns(ServerRig rig)
    {
        using var file = Open(rig);
        return Column(file, "SELECT name FROM sqlite_schema WHERE type = 'table'").ToDictionary(
            name => name,
            name => string.Join(", ", Column(file, $"SELECT name FROM pragma_table_info('{name}') ORDER BY cid")));
    }

    /// <summary>Every row of those tables, in those columns.</summary>
    private static Dictionary<string, List<string>> ReadTables(ServerRig rig, Dictionary<string, string> columns)
    {
        using var file = Open(rig);
        // Packing a row into a JSON array keeps types apart: the number 1 gives [1], the text
        // gives ["1"] and NULL gives [null]. Ordering by rowid makes the sequence repeatable, and
        // needs tables that have one.
        return columns.ToDictionary(
            table => table.Key,
            table => Column(file, $"SELECT json_array({table.Value}) FROM \"{table.Key}\" ORDER BY rowid"));
    }

    private static List<string> Schema(ServerRig rig)
    {
        using var file = Open(rig);
        // SQLite stores no SQL for the indexes that it makes itself, and joining a NULL would turn
        // the whole entry into NULL.
        return Column(file, "SELECT type || ' ' || name || ' ' || coalesce(sql, '') FROM sqlite_schema ORDER BY name");
    }

    private static long Version(ServerRig rig)
    {
        using var file = Open(rig);
        return long.Parse(Column(file, "PRAGMA user_version")[0]);
    }

    private static void Execute(ServerRig rig, string sql)
    {
        using var file = Open(rig);
        using var command = file.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads only the first column of each row; a NULL becomes an empty string.
    /// </summary>
    private static List<string> Column(SqliteConnection file, string sql)
    {
        using var command = file.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
        {
            values.Add(Convert.ToString(reader.GetValue(0), System.Globalization.CultureInfo.InvariantCulture)!);
        }

        return values;
    }

    /// <summary>
    /// The caller disposes the connection. Without pooling that really closes the file, so no idle
    /// handle stays on it when a server starts or the rig deletes its folder.
    /// </summary>
    private static SqliteConnection Open(ServerRig rig)
    {
        // A dump creates its tables in the order of their names, before the tables that they refer to.
        var file = new SqliteConnection($"Data Source={rig.PathOf("game.db")};Pooling=False;Foreign Keys=False");
        file.Open();
        return file;
    }
}
