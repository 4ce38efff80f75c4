/*
 * Opens sessions and finds them again by ticket. A ticket is the player id followed by random
 * digits, and only its hash is stored, so Find and IsNewest hash what they are given and compare
 * that. An account's highest session id marks its newest session.
 */
using System.Security.Cryptography;

namespace Mivolane.Server.Storage;

internal sealed class SessionTable(Sql sql)
{
    private const int RandomDigits = 48;

    // Older sessions stay known so that their device is told "signed in elsewhere", not just "not signed in".
    private const int KeptPerAccount = 100;

    /// <returns>The session ticket, which cannot be had again.</returns>
    public string Open(Account account, DateTimeOffset now)
    {
        var ticket = account.PlayerId + RandomNumberGenerator.GetHexString(RandomDigits, lowercase: true);
        sql.Execute(
            "INSERT INTO sessions (ticket_hash, account, opened) VALUES (?1, ?2, ?3)",
            Secrets.Hash(ticket),
            account.Key,
            now.ToUnixTimeSeconds()
        );
        // Comes after the insert, so that the new session counts among the 100 kept.
        NewestRows.Keep(sql, "sessions", account, KeptPerAccount);
        return ticket;
    }

    /// <summary>
    /// Does not filter by age: an old or superseded session is still returned, with Opened and
    /// IsNewest to tell. Null means that the ticket is unknown or its session was trimmed.
    /// </summary>
    public Session? Find(string ticket) =>
        sql.Rows(
                """
                SELECT accounts.id, player_id, opened,
                    sessions.id = (SELECT max(id) FROM sessions AS newest WHERE newest.account = sessions.account)
                FROM sessions JOIN accounts ON accounts.id = account
                WHERE ticket_hash = ?1
                """,
                row => new Session(
                    AccountTable.Read(row),
                    DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(2)),
                    row.GetBoolean(3)
                ),
                Secrets.Hash(ticket)
            )
            .SingleOrDefault();

    /// <summary>
    /// Puts the player id back in front before hashing, as Open hashed the whole ticket. Without
    /// any session the query gives null, which is not 1, so the answer is false.
    /// </summary>
    public bool IsNewest(Account account, string ticketLessPlayerId) =>
        sql.Number(
            "SELECT ticket_hash = ?2 FROM sessions WHERE account = ?1 ORDER BY id DESC LIMIT 1",
            account.Key,
            Secrets.Hash(account.PlayerId + ticketLessPlayerId)
        ) == 1;
}
