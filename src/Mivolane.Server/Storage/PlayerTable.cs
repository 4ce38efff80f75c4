using System.Text.Json;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Storage;

/// <summary>Keeps each player as one JSON text, and the score boards in step with them.</summary>
internal sealed class PlayerTable(Sql sql)
{
    private readonly ScoreBoards _boards = new(sql);

    public long Count() => sql.Number("SELECT players FROM player_count").GetValueOrDefault();

    /// <exception cref="DamagedPlayerException" />
    public StoredPlayer? Find(Account account)
    {
        if (sql.Text("SELECT state FROM players WHERE account = ?1", account.Key) is not { } state)
            return null;
        var player = Read(account.PlayerId, state);
        return new StoredPlayer(account, player, state, Scores.Of(player));
    }

    /// <summary>Reads every player, which only a database of a few players can afford at each start.</summary>
    /// <exception cref="DamagedPlayerException" />
    public void ReadAll() =>
        sql.Rows("SELECT player_id, state FROM players JOIN accounts ON accounts.id = account", row =>
            Read(row.GetString(0), row.GetString(1))
        );

    public Standing StandingOf(Player player, Moment now) => _boards.StandingOf(player.Tickets, now);

    public void Save(StoredPlayer stored, Moment now)
    {
        var player = stored.Player;
        if (Scores.Of(player) != stored.StoredScores)
        {
            _boards.Move(stored.StoredScores, Scores.Of(player));

            // Tomorrow's trend needs today's rank, also when the player never looks at it today.
            player.Ranks.Note(StandingOf(player, now));
        }

        var state = JsonSerializer.Serialize(player, PlayerJson.Default.Player);
        if (stored.StoredState is null)
            sql.Execute("INSERT INTO players VALUES (?1, ?2)", stored.Account.Key, state);
        else if (state != stored.StoredState)
            sql.Execute("UPDATE players SET state = ?2 WHERE account = ?1", stored.Account.Key, state);
    }

    private static Player Read(string playerId, string state)
    {
        Player player;
        try
        {
            player = JsonSerializer.Deserialize(state, PlayerJson.Default.Player)
                ?? throw new JsonException("The state is null.");
        }
        catch (JsonException failure)
        {
            throw new DamagedPlayerException(playerId, failure);
        }
        return PlayerSoundness.Breach(player) is { } breach
            ? throw new DamagedPlayerException(playerId, new InvalidDataException($"In the stored player, {breach}."))
            : player;
    }
}
