/*
 * Keeps at most one previous season for each account, since account is the table's primary key.
 * Set therefore replaces the whole row instead of adding a second, and Find, which looks up by
 * that key, meets one row or none.
 */
using Mivolane.Server.Rules;

namespace Mivolane.Server.Storage;

internal sealed class SeasonTable(Sql sql)
{
    public PreviousSeason? Find(Account account) =>
        sql.Rows(
                "SELECT kilometres, laps, rank FROM previous_seasons WHERE account = ?1",
                row => new PreviousSeason(row.GetDouble(0), row.GetInt32(1), row.GetInt32(2)),
                account.Key
            )
            .SingleOrDefault();

    public void Set(Account account, PreviousSeason season) =>
        sql.Execute(
            "INSERT OR REPLACE INTO previous_seasons VALUES (?1, ?2, ?3, ?4)",
            account.Key,
            season.Kilometres,
            season.Laps,
            season.Rank
        );
}
