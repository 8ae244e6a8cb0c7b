using System.Text.Json;
using Microsoft.Data.Sqlite;
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Support;

/// <summary>What the real program has written into a data folder for one player, read from outside.</summary>
/// <param name="arrival">How many players had begun to play in the folder before this one.</param>
internal sealed class SavedGame(string dataFolder, string profile = "default", int arrival = 0)
{
    /// <summary>What the embedded server has committed.</summary>
    public PlayerState State
    {
        get
        {
            var path = Path.Combine(dataFolder, "server", "game.db");
            using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
            database.Open();
            using var query = new SqliteCommand("SELECT state FROM players ORDER BY rowid LIMIT 1 OFFSET $arrival", database);
            query.Parameters.AddWithValue("$arrival", arrival);
            return JsonSerializer.Deserialize((string)query.ExecuteScalar()!, StateJson.Default.PlayerState)!;
        }
    }

    public string[] Log => File.ReadAllLines(Path.Combine(dataFolder, "profiles", profile, "game.log"));
}
