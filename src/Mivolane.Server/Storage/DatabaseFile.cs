using Microsoft.Data.Sqlite;

namespace Mivolane.Server.Storage;

internal static class DatabaseFile
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>Opens or creates the database, checks it and brings its schema up to date.</summary>
    /// <exception cref="ServerStartException" />
    public static Sql Open(string path)
    {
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
            if (sql.Text("PRAGMA quick_check(1)") != "ok")
                throw new DamagedDatabaseException(path);

            // FULL flushes the log at every commit: what was acknowledged outlives even a power cut.
            sql.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA temp_store = MEMORY");
            Schema.Upgrade(sql, path);
            return sql;
        }
        catch (Exception failure)
        {
            sql.Dispose();
            if (failure is not SqliteException sqlite)
                throw;
            throw sqlite.SqliteErrorCode is Corrupt or NotADatabase
                ? new DamagedDatabaseException(path, failure)
                : new ServerStartException($"Cannot open the database {path}: {failure.Message}", failure);
        }
    }
}
