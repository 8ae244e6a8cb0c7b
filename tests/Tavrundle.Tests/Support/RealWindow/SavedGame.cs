using System.Text.Json;
using Microsoft.Data.Sqlite;
using Tavrundle.EmbeddedServer.Players;

namespace Tavrundle.Tests.Support;

/// <summary>What the real program has written into a data folder with one player, read from outside.</summary>
internal sealed class SavedGame(string dataFolder)
{
    /// <summary>What the embedded server has committed.</summary>
    public PlayerState State
    {
        get
        {
            var path = Path.Combine(dataFolder, "server", "game.db");
            using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
            database.Open();
            using var query = new SqliteCommand("SELECT state FROM players", database);
            return JsonSerializer.Deserialize((string)query.ExecuteScalar()!, StateJson.Default.PlayerState)!;
        }
    }

    public string[] Log => File.ReadAllLines(Path.Combine(dataFolder, "profiles", "default", "game.log"));
}
