using Microsoft.Data.Sqlite;

namespace Mivolane.Server.Storage;

internal static class DatabaseFile
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>Opens or creates the database, checks it and brings its schema up to date.</summary>
    /// <param name="readsEveryPlayer">Also counts a stored player that cannot be read as damage.</param>
    /// <exception cref="ServerStartException" />
    public static Sql Open(string path, bool readsEveryPlayer = false)
    {
        RefuseReadOnly(path);

        // SQLite would take an empty file for a new database, but this program writes the first page of a new one as
        // soon as it has opened it.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            throw new DamagedDatabaseException(path);

        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                ForeignKeys = true,
            }.ToString()
        );
        var sql = new Sql(connection);
        try
        {
            connection.Open();

            // Where it may not write, SQLite opens the file for reading alone, and only the first write would fail.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw ReadOnly(path);
            if (sql.Text("PRAGMA quick_check(1)") != "ok")
                throw new DamagedDatabaseException(path);

            // FULL flushes the log at every commit: what was acknowledged outlives even a power cut.
            sql.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA temp_store = MEMORY");
            Schema.Upgrade(sql, path);
            if (readsEveryPlayer)
                new PlayerTable(sql).ReadAll();
            return sql;
        }
        catch (Exception failure)
        {
            sql.Dispose();
            if (failure is DamagedPlayerException)
                throw new DamagedDatabaseException(path, failure);
            if (failure is not SqliteException sqlite)
                throw;
            throw sqlite.SqliteErrorCode is Corrupt or NotADatabase
                ? new DamagedDatabaseException(path, failure)
                : new ServerStartException($"Cannot open the database {path}: {failure.Message}", failure);
        }
    }

    // The log and the index beside the database are written as much as the database itself, and SQLite makes and
    // removes them in its folder, where a damaged database is set aside too.
    private static void RefuseReadOnly(string path)
    {
        if (
            new FileInfo(path).Directory is { Exists: true } folder
            && folder.Attributes.HasFlag(FileAttributes.ReadOnly)
        )
            throw new ServerStartException($"Cannot write the database folder {folder.FullName}: it is read-only.");
        foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
        {
            if (new FileInfo(file) is { Exists: true, IsReadOnly: true })
                throw ReadOnly(file);
        }
    }

    private static ServerStartException ReadOnly(string file) =>
        new($"Cannot write the database file {file}: it is read-only.");
}
