namespace Mivolane.Server.Storage;

/// <summary>A stored player cannot be read, or holds what no play could have made. It is left as it is, for whoever runs the server to decide upon.</summary>
internal sealed class DamagedPlayerException(string playerId, Exception cause)
    : Exception($"The stored player {playerId} is damaged.", cause);
