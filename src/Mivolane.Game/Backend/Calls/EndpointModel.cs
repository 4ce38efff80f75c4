namespace Mivolane.Game.Backend.Calls;

/// <param name="CURRENT_NAME">The server function's name.</param>
/// <param name="CAN_RETRY">Whether calling it a second time does no harm.</param>
public sealed record EndpointModel(string CURRENT_NAME, bool CAN_RETRY);
