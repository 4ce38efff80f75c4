/*
 * Makes accounts, finds them and ties sign-ins to them. The accounts table holds each row key with
 * its player id, while sign_ins leads from a kind and a hashed id to one account, so an account
 * may have several sign-ins but a sign-in has one account.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Mivolane.Server.Storage;

internal sealed class AccountTable(Sql sql)
{
    private const int PlayerIdDigits = 16;

    /// <summary>
    /// Expects the row key in column 0 and the player id in column 1, so a query read through it,
    /// SessionTable's included, must select these two first.
    /// </summary>
    public static Account Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1));

    public Account? Find(string playerId) =>
        sql.Rows("SELECT id, player_id FROM accounts WHERE player_id = ?1", Read, playerId).SingleOrDefault();

    public Account? Find(SignIn signIn) =>
        sql.Rows(
                "SELECT id, player_id FROM sign_ins JOIN accounts ON id = account WHERE kind = ?1 AND id_hash = ?2",
                Read,
                signIn.Kind,
                signIn.Hash
            )
            .SingleOrDefault();

    /// <summary>An account that nobody can sign in to.</summary>
    public Account Create() =>
        sql.Rows(
                "INSERT INTO accounts (player_id) VALUES (?1) RETURNING id, player_id",
                Read,
                RandomNumberGenerator.GetHexString(PlayerIdDigits)
            )
            .Single();

    public Account Create(SignIn signIn)
    {
        // The account comes first, because the sign-in's row refers to its key.
        var account = Create();
        Link(account, signIn);
        return account;
    }

    /// <summary>
    /// Fails when this kind and id are linked already, even to the same account, since together
    /// they are the primary key.
    /// </summary>
    public void Link(Account account, SignIn signIn) =>
        sql.Execute("INSERT INTO sign_ins VALUES (?1, ?2, ?3)", signIn.Kind, signIn.Hash, account.Key);

    /// <returns>False when the id is not this account's.</returns>
    public bool Unlink(Account account, SignIn signIn) =>
        sql.Execute(
            "DELETE FROM sign_ins WHERE kind = ?1 AND id_hash = ?2 AND account = ?3",
            signIn.Kind,
            signIn.Hash,
            account.Key
        ) > 0;

    /// <summary>A member is whoever has a custom id.</summary>
    public bool IsGuest(Account account) =>
        sql.Number("SELECT 1 FROM sign_ins WHERE account = ?1 AND kind = ?2", account.Key, (int)SignInKind.Custom)
            is null;
}
