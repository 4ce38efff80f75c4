namespace Mivolane.Server.Storage;

/// <param name="Key">The row that the other tables refer to.</param>
/// <param name="PlayerId">The id that the player sees. It is no secret.</param>
internal sealed record Account(long Key, string PlayerId);
