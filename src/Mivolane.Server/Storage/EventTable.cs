namespace Mivolane.Server.Storage;

/// <summary>What development builds report, such as the errors that they showed. Kept for a person to query.</summary>
internal sealed class EventTable(Sql sql)
{
    /// <param name="kept">How many of the account's newest events stay, this one among them.</param>
    /// <returns>The event's id.</returns>
    public long Add(Account account, DateTimeOffset time, string name, string body, int kept)
    {
        var id = sql.Number(
                "INSERT INTO events (account, time, name, body) VALUES (?1, ?2, ?3, ?4) RETURNING id",
                account.Key,
                time,
                name,
                body
            )
            .GetValueOrDefault();
        NewestRows.Keep(sql, "events", account, kept);
        return id;
    }
}
