/*
 * Lays out the tables, indexes and triggers of the saved-games file and brings older files to the
 * same layout. Database.Open calls Create for a missing or empty file and Upgrade for one whose
 * user_version is below Version, after switching foreign keys on, without which no deletion would
 * cascade. Both use the same two private steps, so new and upgraded files get the same purchases,
 * indexes and standings. Triggers on scores keep the teams' points and the standings, and triggers
 * on standings keep the counts and blocks, so all of these follow from writes to scores.
 */
namespace Tavrundle.EmbeddedServer.Storage;

/// <summary>The tables. Deleting a player or a team takes along everything that hangs on it. Times are seconds since 1970.</summary>
internal static class Schema
{
    /// <summary>The <c>user_version</c> that <see cref="Create"/> writes, and that <see cref="Upgrade"/> brings an older file to.</summary>
    public const int Version = 3;

    /// <summary>The oldest <c>user_version</c> that <see cref="Upgrade"/> still knows.</summary>
    public const int OldestVersion = 1;

    /// <summary>
    /// Expects a file without tables, as no statement here allows for one that exists. The teams
    /// table is made without its points column, which CreateIndexesAndStandings adds; declaring it
    /// here as well would make that ALTER TABLE fail.
    /// </summary>
    public static void Create(Database database)
    {
        // Holds the tables, the server row and the version number together. If a statement fails,
        // disposing the uncommitted transaction rolls all of it back, so the next start finds an
        // empty file and creates it again.
        using var transaction = database.BeginTransaction();
        // The token secret is bound as a parameter by Database.Prepare. Its row must stay the only
        // one in server, since Inspect refuses a file with any other count. The scores need
        // AUTOINCREMENT because a score is deleted and inserted anew: if the highest sequence, 41,
        // were deleted, a plain INTEGER PRIMARY KEY could give 41 again, whereas this gives 42. A
        // score refers to the pair of team and player in members, so deleting the membership
        // deletes the score.
        database.Execute($"""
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
        // Must come before the indexes, one of which is on purchases.
        CreatePurchases(database);
        // The scores are still empty here, so the closing statements that copy them add nothing.
        // Later a team's tie is the highest sequence among its scores above zero: sequences 5, 8
        // and 11 with 0, 2 and 3 points give 5 points and tie 11, while with no points at all the
        // tie is the lowest, 5. The tie shifted right by 10 gives its block, so ties up to 1023
        // fall in block 0 and 1024 starts block 1.
        CreateIndexesAndStandings(database);
        database.Execute($"PRAGMA user_version = 3");
        transaction.Commit();
    }

    /// <summary>Brings a file of an older version to this one, keeping all that it holds.</summary>
    public static void Upgrade(Database database, long version)
    {
        // One transaction spans all steps, so after a failure the tables and user_version both
        // stay at the old version and the next start tries again from there. Inspect has already
        // refused versions outside OldestVersion to Version.
        using var transaction = database.BeginTransaction();
        // Steps run oldest first and each makes its own test, so version 1 goes through both and
        // version 2 only through the second. The order matters, as the second step indexes the
        // table made here.
        if (version < 2)
        {
            CreatePurchases(database);
        }

        if (version < 3)
        {
            // An older file may already hold scores. Once the triggers exist, the closing
            // statements sum them into the teams' points and copy them into standings, and those
            // inserts fire standing_added, which fills the counts and blocks. Copied before that
            // trigger existed, they would leave both tables empty, and later removals would find
            // no row to lower.
            CreateIndexesAndStandings(database);
        }

        database.Execute($"PRAGMA user_version = 3");
        transaction.Commit();
    }

    // The store's payments that have been paid out, so that a purchase that the game sends again is paid once.
    private static void CreatePurchases(Database database) => database.Execute($"""
        CREATE TABLE purchases (
            transaction_id TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE);
        """);

    /// <summary>
    /// Every request finds its rows through a key: SQLite indexes no foreign key by itself, so each one that is looked up, or that a
    /// deletion cascades along, has an index here. The boards are kept in order as the points change, so that a page of one is read
    /// without reading the rest.
    /// </summary>
    private static void CreateIndexesAndStandings(Database database) => database.Execute($"""
        CREATE INDEX sessions_by_expiry ON sessions (expires);
        CREATE INDEX sessions_by_player ON sessions (player_id);
        CREATE INDEX mail_links_by_address ON mail_links (address, purpose);
        CREATE INDEX mail_links_by_expiry ON mail_links (expires);
        CREATE INDEX friends_by_friend ON friends (friend_id);
        CREATE INDEX notifications_by_player ON notifications (player_id);
        CREATE INDEX purchases_by_player ON purchases (player_id);
        CREATE INDEX teams_by_round ON teams (round) WHERE show_in_search;

        -- A team's points this week, its members' together, by which the lists of teams rank it.
        ALTER TABLE teams ADD COLUMN points INTEGER NOT NULL DEFAULT 0;
        CREATE INDEX teams_by_points ON teams (round, points DESC) WHERE show_in_search;
        CREATE INDEX members_by_player ON members (player_id);
        CREATE INDEX members_by_rank ON members (team_id, rank);
        CREATE INDEX scores_by_team ON scores (team_id, points DESC);

        -- The records of the global board, one a player, and of the teams board, one a team with points on it, under the board's
        -- name on the wire. A board lists the most points first and, of equal points, the lowest tie: the sequence of the player's
        -- last point, or of the team's last point, or of its first record while it has none.
        CREATE TABLE standings (
            board TEXT NOT NULL,
            owner_id TEXT NOT NULL,
            points INTEGER NOT NULL,
            tie INTEGER NOT NULL,
            PRIMARY KEY (board, owner_id)) WITHOUT ROWID;
        CREATE INDEX standings_in_order ON standings (board, points DESC, tie);

        -- How many records a board holds at each number of points, and in each block of 1,024 ties within it, so that a record's
        -- rank is counted from a few of these rows and a block's records instead of from every record above it.
        CREATE TABLE standing_counts (
            board TEXT NOT NULL,
            points INTEGER NOT NULL,
            records INTEGER NOT NULL,
            PRIMARY KEY (board, points)) WITHOUT ROWID;
        CREATE TABLE standing_blocks (
            board TEXT NOT NULL,
            points INTEGER NOT NULL,
            block INTEGER NOT NULL,
            records INTEGER NOT NULL,
            PRIMARY KEY (board, points, block)) WITHOUT ROWID;

        CREATE TRIGGER standing_added AFTER INSERT ON standings BEGIN
            INSERT INTO standing_counts VALUES (NEW.board, NEW.points, 1)
                ON CONFLICT DO UPDATE SET records = records + 1;
            INSERT INTO standing_blocks VALUES (NEW.board, NEW.points, NEW.tie >> 10, 1)
                ON CONFLICT DO UPDATE SET records = records + 1;
        END;
        CREATE TRIGGER standing_removed AFTER DELETE ON standings BEGIN
            UPDATE standing_counts SET records = records - 1 WHERE board = OLD.board AND points = OLD.points;
            DELETE FROM standing_counts WHERE board = OLD.board AND points = OLD.points AND records = 0;
            UPDATE standing_blocks SET records = records - 1
                WHERE board = OLD.board AND points = OLD.points AND block = OLD.tie >> 10;
            DELETE FROM standing_blocks
                WHERE board = OLD.board AND points = OLD.points AND block = OLD.tie >> 10 AND records = 0;
        END;
        CREATE TRIGGER standing_changed BEFORE UPDATE ON standings BEGIN
            SELECT RAISE(ABORT, 'a standing is replaced, never changed');
        END;

        -- Scores come and go whole, by a point, a change of team or the end of the week, and the standings follow. A score that
        -- could change in place would move its record without a new sequence.
        CREATE TRIGGER score_added AFTER INSERT ON scores BEGIN
            UPDATE teams SET points = (SELECT sum(points) FROM scores WHERE team_id = NEW.team_id) WHERE id = NEW.team_id;
            INSERT INTO standings VALUES ('-global', NEW.player_id, NEW.points, NEW.sequence);
            DELETE FROM standings WHERE board = '-teams' AND owner_id = NEW.team_id;
            INSERT INTO standings
                SELECT '-teams', team_id, sum(points), coalesce(max(CASE WHEN points > 0 THEN sequence END), min(sequence))
                FROM scores WHERE team_id = NEW.team_id GROUP BY team_id;
        END;
        CREATE TRIGGER score_removed AFTER DELETE ON scores BEGIN
            UPDATE teams SET points = (SELECT coalesce(sum(points), 0) FROM scores WHERE team_id = OLD.team_id) WHERE id = OLD.team_id;
            DELETE FROM standings WHERE board = '-global' AND owner_id = OLD.player_id;
            DELETE FROM standings WHERE board = '-teams' AND owner_id = OLD.team_id;
            INSERT INTO standings
                SELECT '-teams', team_id, sum(points), coalesce(max(CASE WHEN points > 0 THEN sequence END), min(sequence))
                FROM scores WHERE team_id = OLD.team_id GROUP BY team_id;
        END;
        CREATE TRIGGER score_changed BEFORE UPDATE ON scores BEGIN
            SELECT RAISE(ABORT, 'a score is replaced, never changed');
        END;

        -- The scores of a file of an earlier version, read whole once to fill what the triggers keep from now on.
        UPDATE teams SET points = (SELECT coalesce(sum(points), 0) FROM scores WHERE team_id = teams.id);
        INSERT INTO standings SELECT '-global', player_id, points, sequence FROM scores;
        INSERT INTO standings
            SELECT '-teams', team_id, sum(points), coalesce(max(CASE WHEN points > 0 THEN sequence END), min(sequence))
            FROM scores GROUP BY team_id;
        """);
}
