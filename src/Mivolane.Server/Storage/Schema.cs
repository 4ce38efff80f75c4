/*
 * Brings a database to the layout that the table classes query, and refuses one that does not
 * match its version. Upgrade reads the version from user_version, has the file compared with a
 * scratch database built from the same steps, then runs the steps still missing. The check, the
 * steps and the new version share one transaction, so a failure halfway leaves the file at its old
 * version.
 */
using Microsoft.Data.Sqlite;

namespace Mivolane.Server.Storage;

/// <summary>A database's version is the number of steps that it has had. Add steps; never change a released one.</summary>
internal static class Schema
{
    /// <summary>
    /// Order matters, since later steps build on earlier ones: the second alters the sessions table
    /// that the first creates. SQLite keeps the text of a CREATE statement, so even a comment
    /// changed inside one would make existing databases count as damaged.
    /// </summary>
    private static readonly string[] Steps =
    [
        """
            CREATE TABLE accounts (
                id INTEGER PRIMARY KEY,
                player_id TEXT NOT NULL UNIQUE,
                data_version INTEGER NOT NULL DEFAULT 0
            ) STRICT;

            CREATE TABLE sign_ins (
                kind INTEGER NOT NULL,
                id_hash BLOB NOT NULL,
                account INTEGER NOT NULL REFERENCES accounts,
                PRIMARY KEY (kind, id_hash)
            ) STRICT, WITHOUT ROWID;
            CREATE INDEX sign_ins_by_account ON sign_ins (account, kind);

            CREATE TABLE sessions (
                id INTEGER PRIMARY KEY,
                ticket_hash BLOB NOT NULL UNIQUE,
                account INTEGER NOT NULL REFERENCES accounts
            ) STRICT;
            CREATE INDEX sessions_by_account ON sessions (account);

            CREATE TABLE user_data (
                account INTEGER NOT NULL REFERENCES accounts,
                key TEXT NOT NULL,
                value TEXT NOT NULL,
                PRIMARY KEY (account, key)
            ) STRICT, WITHOUT ROWID;

            CREATE TABLE players (
                account INTEGER PRIMARY KEY REFERENCES accounts,
                state TEXT NOT NULL
            ) STRICT;

            -- count(*) would read the whole table.
            CREATE TABLE player_count (players INTEGER NOT NULL) STRICT;
            INSERT INTO player_count VALUES (0);
            CREATE TRIGGER count_new_player AFTER INSERT ON players
            BEGIN
                UPDATE player_count SET players = players + 1;
            END;

            CREATE TABLE score_buckets (
                board INTEGER NOT NULL,
                tier INTEGER NOT NULL,
                bucket INTEGER NOT NULL,
                players INTEGER NOT NULL,
                PRIMARY KEY (board, tier, bucket)
            ) STRICT, WITHOUT ROWID;

            CREATE TABLE previous_seasons (
                account INTEGER PRIMARY KEY REFERENCES accounts,
                kilometres REAL NOT NULL,
                laps INTEGER NOT NULL,
                rank INTEGER NOT NULL
            ) STRICT;

            CREATE TABLE events (
                id INTEGER PRIMARY KEY,
                account INTEGER NOT NULL REFERENCES accounts,
                time TEXT NOT NULL,
                name TEXT NOT NULL,
                body TEXT NOT NULL
            ) STRICT;
            """,
        """
            -- When each session began, in seconds since 1970 on the session clock; older sessions count as expired.
            ALTER TABLE sessions ADD COLUMN opened INTEGER NOT NULL DEFAULT 0;

            -- An account keeps only its newest events, which are found and trimmed by this.
            CREATE INDEX events_by_account ON events (account);
            """,
        """
            CREATE TABLE first_start (day TEXT NOT NULL) STRICT;
            """,
    ];

    public static void Upgrade(Sql sql, string path)
    {
        // Takes the write lock before the version is read, so that no other connection can upgrade
        // the file between the reading and the steps.
        sql.Execute("BEGIN IMMEDIATE");
        var version = (int)sql.Number("PRAGMA user_version").GetValueOrDefault();
        if (version > Steps.Length)
            throw new ServerStartException($"The database {path} was written by a newer version of Mivolane.");
        // The quick_check made on opening does not notice a table that is missing altogether.
        // Without this, a file already at the last version would fail only when some call first
        // needed that table.
        if (!HasAllThatItsStepsMade(sql, version))
            throw new DamagedDatabaseException(path);
        // A new file has version 0 and gets all three steps; one at version 1 runs Steps[1] and
        // Steps[2] and ends at 3.
        for (; version < Steps.Length; version++)
        {
            sql.Execute(Steps[version]);

            // A pragma takes no parameters.
            sql.Execute(FormattableString.Invariant($"PRAGMA user_version = {version + 1}"));
        }
        sql.Execute("COMMIT");
    }

    /// <summary>Whether every table, index and trigger that the steps so far have made is there, as they made it.</summary>
    private static bool HasAllThatItsStepsMade(Sql sql, int version)
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        using var model = new Sql(connection);
        connection.Open();
        // The steps are run rather than their text compared, because ALTER TABLE rewrites what
        // SQLite stores: the CREATE TABLE of sessions then includes the opened column.
        foreach (var step in Steps.Take(version))
            model.Execute(step);

        // What else the file holds, such as an index that whoever runs the server has added, does no harm.
        var found = Objects(sql).ToHashSet();
        return Objects(model).All(found.Contains);
    }

    /// <summary>
    /// The sql column is null for indexes that SQLite makes by itself, such as the one behind
    /// UNIQUE on player_id. An empty text takes its place, so these compare by type and name.
    /// </summary>
    private static List<(string Type, string Name, string Sql)> Objects(Sql sql) =>
        sql.Rows("SELECT type, name, sql FROM sqlite_schema", row =>
            (row.GetString(0), row.GetString(1), row.IsDBNull(2) ? "" : row.GetString(2))
        );
}
