using Mivolane.Server.Rules;

namespace Mivolane.Server.Storage;

/// <summary>A player that a call may change, with what the database held, so that only a change is written.</summary>
/// <param name="StoredState">None for a player that is not stored yet.</param>
internal sealed record StoredPlayer(Account Account, Player Player, string? StoredState, Scores StoredScores)
{
    public static StoredPlayer New(Account account, Moment now) =>
        new(account, new Player { Created = now.Local }, null, default);
}
