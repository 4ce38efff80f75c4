namespace Mivolane.Server.Storage;

/// <summary>Texts that the game keeps with an account, such as its synced settings.</summary>
internal sealed class UserDataTable(Sql sql)
{
    public string? Find(Account account, string key) =>
        sql.Text("SELECT value FROM user_data WHERE account = ?1 AND key = ?2", account.Key, key);

    /// <summary>How many keys the account would hold with these as well.</summary>
    public long CountKeysWith(Account account, IEnumerable<string> keys) =>
        sql.Number("SELECT count(*) FROM user_data WHERE account = ?1", account.Key).GetValueOrDefault()
        + keys.Distinct().Count(key => Find(account, key) is null);

    /// <returns>The account's new data version.</returns>
    public long Update(Account account, IEnumerable<KeyValuePair<string, string>> entries)
    {
        foreach (var (key, value) in entries)
            sql.Execute("INSERT OR REPLACE INTO user_data VALUES (?1, ?2, ?3)", account.Key, key, value);
        return sql.Number(
                "UPDATE accounts SET data_version = data_version + 1 WHERE id = ?1 RETURNING data_version",
                account.Key
            )
            .GetValueOrDefault();
    }
}
