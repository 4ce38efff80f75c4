using Mivolane.Server.Rules;

namespace Mivolane.Server.Administration;

/// <summary>What the server had stored for a player at one moment, and so may never lose.</summary>
/// <param name="Prefs">The settings that the game keeps in the player's user data, if it has written them.</param>
public sealed record AcknowledgedPlayer(string PlayerId, Player Player, string? Prefs);
