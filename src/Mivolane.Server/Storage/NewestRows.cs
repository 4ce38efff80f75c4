namespace Mivolane.Server.Storage;

/// <summary>Trims what an account holds in a table to its newest rows, as sessions and events are.</summary>
internal static class NewestRows
{
    /// <param name="table">One of this program's tables with an <c>id</c> and an <c>account</c>; never outside input.</param>
    public static void Keep(Sql sql, string table, Account account, int count) =>
        sql.Execute(
            $"DELETE FROM {table} WHERE id IN (SELECT id FROM {table} WHERE account = ?1 ORDER BY id DESC LIMIT -1 OFFSET ?2)",
            account.Key,
            count
        );
}
