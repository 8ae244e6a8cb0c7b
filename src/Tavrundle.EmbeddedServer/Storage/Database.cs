using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tavrundle.EmbeddedServer.Storage;

/// <summary>The SQLite file. Statements are interpolated strings whose holes become parameters, never SQL text.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection _connection;

    private Database(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        _connection = new SqliteConnection(settings.ConnectionString);
        _connection.Open();
    }

    /// <exception cref="ServerStartException">
    /// The file is damaged, of an unknown version or cannot be written; it has not been written to.
    /// </exception>
    public static Database Open(string path)
    {
        Database? database = null;
        try
        {
            var version = File.Exists(path) ? Inspect(path) : 0;
            var hasSchema = version != 0;
            database = new Database(path, SqliteOpenMode.ReadWriteCreate);
            if (!hasSchema)
            {
                // A journal file left by a first start that was killed would make the read-only inspection fail ever after.
                database.Execute($"PRAGMA journal_mode = MEMORY");
            }

            // With a write-ahead log, NORMAL keeps every commit through a killed process and spares a disk flush for each move.
            database.Execute($"PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; PRAGMA foreign_keys = ON");
            database.CheckWritable(path);
            if (!hasSchema)
            {
                Schema.Create(database);
            }
            else if (version < Schema.Version)
            {
                Schema.Upgrade(database, version);
            }

            return database;
        }
        catch (SqliteException error)
        {
            database?.Dispose();
            throw Refusal(path, $"is damaged or cannot be opened ({error.Message.TrimEnd('.')})", error);
        }
        catch (ServerStartException)
        {
            database?.Dispose();
            throw;
        }
    }

    /// <summary>Sees each statement just before it runs.</summary>
    public Action<SqliteCommand>? BeforeStatement { get; set; }

    public SqliteTransaction BeginTransaction() => _connection.BeginTransaction();

    /// <summary>Answers the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public T? QueryOne<T>(FormattableString sql, Func<SqliteDataReader, T> read) => Query(sql, read).FirstOrDefault();

    /// <summary>The first column of every row.</summary>
    public List<string> Texts(FormattableString sql) => Query(sql, row => row.GetString(0));

    /// <summary>The first column of the first row, or 0 when there is none.</summary>
    public long Number(FormattableString sql) => QueryOne(sql, row => row.GetInt64(0));

    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// SQLite opens a file that it may read but not write without a word, and every turn would then fail. A change that is rolled
    /// back tells, and leaves the file as it was.
    /// </summary>
    private void CheckWritable(string path)
    {
        try
        {
            using var probe = BeginTransaction();
            Execute($"CREATE TABLE write_probe (probe)");
        }
        catch (SqliteException error)
        {
            throw new ServerStartException(
                $"The saved games in {path} cannot be written ({error.Message.TrimEnd('.')}). Let this user write the file and its " +
                "folder, or move the file away to start afresh.",
                error);
        }
    }

    /// <summary>Checks an existing file without writing to it.</summary>
    /// <returns>Its version, or 0 when it is sound but still empty.</returns>
    private static long Inspect(string path)
    {
        using var database = new Database(path, SqliteOpenMode.ReadOnly);
        if (database.Texts($"PRAGMA quick_check(1)") is not ["ok"])
        {
            throw Refusal(path, "is damaged");
        }

        if (database.Number($"SELECT count(*) FROM sqlite_schema") == 0)
        {
            return 0;
        }

        var version = database.Number($"PRAGMA user_version");
        if (version is < Schema.OldestVersion or > Schema.Version)
        {
            throw Refusal(path, "was not written by this version of the game");
        }

        return database.Number($"SELECT count(*) FROM server") == 1 ? version : throw Refusal(path, "is damaged");
    }

    private static ServerStartException Refusal(string path, string reason, Exception? cause = null) =>
        new($"The saved games in {path} cannot be used: the file {reason}. It was left as it is; move it away to start afresh.", cause);

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = command.Parameters.AddWithValue($"@p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        BeforeStatement?.Invoke(command);
        return command;
    }
}
