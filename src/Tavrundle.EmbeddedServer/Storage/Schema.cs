namespace Tavrundle.EmbeddedServer.Storage;

/// <summary>The tables. Deleting a player or a team takes along everything that hangs on it. Times are seconds since 1970.</summary>
internal static class Schema
{
    /// <summary>The <c>user_version</c> that <see cref="Create"/> writes, and that <see cref="Upgrade"/> brings an older file to.</summary>
    public const int Version = 2;

    /// <summary>The oldest <c>user_version</c> that <see cref="Upgrade"/> still knows.</summary>
    public const int OldestVersion = 1;

    public static void Create(Database database)
    {
        using var transaction = database.BeginTransaction();
        database.Execute($"""
            PRAGMA user_version = 2;

            CREATE TABLE server (token_secret TEXT NOT NULL, week_end INTEGER NOT NULL);
            INSERT INTO server VALUES ({Secrets.Create()}, 0);

            CREATE TABLE players (
                id TEXT PRIMARY KEY,
                username TEXT NOT NULL UNIQUE COLLATE NOCASE,
                state TEXT NOT NULL);

            CREATE TABLE identities (
                provider TEXT NOT NULL,
                subject TEXT NOT NULL,
                player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                PRIMARY KEY (provider, subject),
                UNIQUE (player_id, provider));

            CREATE TABLE emails (
                address TEXT PRIMARY KEY,
                player_id TEXT NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE,
                password_hash TEXT NOT NULL,
                verified INTEGER NOT NULL);

            CREATE TABLE mail_links (
                fingerprint TEXT PRIMARY KEY,
                purpose TEXT NOT NULL,
                address TEXT NOT NULL REFERENCES emails ON DELETE CASCADE,
                expires INTEGER NOT NULL);

            CREATE TABLE sessions (
                id TEXT PRIMARY KEY,
                player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                expires INTEGER NOT NULL);

            CREATE TABLE friends (
                player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                friend_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                PRIMARY KEY (player_id, friend_id));

            CREATE TABLE notifications (
                sequence INTEGER PRIMARY KEY,
                id TEXT NOT NULL,
                player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                json TEXT NOT NULL);

            CREATE TABLE teams (
                id TEXT PRIMARY KEY,
                name TEXT NOT NULL,
                description TEXT NOT NULL,
                tag TEXT NOT NULL UNIQUE,
                round INTEGER NOT NULL,
                min_level INTEGER NOT NULL,
                show_in_search INTEGER NOT NULL,
                open INTEGER NOT NULL);

            CREATE TABLE members (
                team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
                player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
                rank INTEGER NOT NULL,
                PRIMARY KEY (team_id, player_id));

            -- The sequence grows with every point scored, so it tells who reached a score first even within one second.
            CREATE TABLE scores (
                sequence INTEGER PRIMARY KEY AUTOINCREMENT,
                team_id TEXT NOT NULL,
                player_id TEXT NOT NULL UNIQUE,
                points INTEGER NOT NULL,
                FOREIGN KEY (team_id, player_id) REFERENCES members ON DELETE CASCADE);

            CREATE TABLE messages (
                sequence INTEGER PRIMARY KEY,
                team_id TEXT NOT NULL REFERENCES teams ON DELETE CASCADE,
                json TEXT NOT NULL);
            CREATE INDEX messages_by_team ON messages (team_id);
            """);
        CreatePurchases(database);
        transaction.Commit();
    }

    /// <summary>Brings a file of an older version to this one, keeping all that it holds.</summary>
    public static void Upgrade(Database database, long version)
    {
        using var transaction = database.BeginTransaction();
        if (version < 2)
        {
            CreatePurchases(database);
        }

        database.Execute($"PRAGMA user_version = 2");
        transaction.Commit();
    }

    // The store's payments that have been paid out, so that a purchase that the game sends again is paid once.
    private static void CreatePurchases(Database database) => database.Execute($"""
        CREATE TABLE purchases (
            transaction_id TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE);
        """);
}
