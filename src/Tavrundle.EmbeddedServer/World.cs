namespace Tavrundle.EmbeddedServer;

/// <summary>
/// Everything the server knows, stored and live. It is touched in turns, one at a time, which is what settles every race between
/// players.
/// </summary>
internal sealed class World : IDisposable
{
    private readonly Lock _lock = new();

    public World(ServerOptions options, ServerFolder folder, ServerConnection connection)
    {
        Options = options;
        Folder = folder;
        Connection = connection;
        Database = Database.Open(folder.Database);
        Database.BeforeStatement = options.BeforeStatement;

        // The server table has one row.
        Tokens = new TokenSigner(Database.QueryOne($"SELECT token_secret FROM server", row => row.GetString(0))!);
    }

    public ServerOptions Options { get; }

    public ServerFolder Folder { get; }

    public ServerConnection Connection { get; set; }

    public Database Database { get; }

    public TokenSigner Tokens { get; }

    public Hub Hub { get; } = new();

    public PasswordWork Passwords { get; } = new();

    public NameNumbers NameNumbers { get; } = new();

    /// <summary>Runs one turn as one transaction: it is committed before anybody hears of it, and a failure leaves no trace.</summary>
    public T Run<T>(Func<Turn, T> play)
    {
        lock (_lock)
        {
            using var transaction = Database.BeginTransaction();
            var turn = new Turn(this);
            turn.Tournament.SettleFinishedWeek();
            var result = play(turn);
            turn.Players.SaveChanges();
            transaction.Commit();
            turn.Announce();
            return result;
        }
    }

    public void Run(Action<Turn> play) => Run(turn =>
    {
        play(turn);
        return true;
    });

    /// <summary>Needs no database, so it works whatever else has failed; doing it twice does no harm.</summary>
    public void Disconnect(PlayerSocket socket)
    {
        lock (_lock)
        {
            Hub.Remove(socket);
            socket.StopSending();
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            Database.Dispose();
            Passwords.Dispose();
        }
    }
}
