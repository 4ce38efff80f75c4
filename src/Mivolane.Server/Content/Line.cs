namespace Mivolane.Server.Content;

/// <param name="Id">The full line id: "46", or "46-2" for a branch.</param>
/// <param name="Stops">Station ids in running order.</param>
internal sealed record Line(string Id, string Name, int AreaId, int Stage, int Priority, string CharaId, int[] Stops);
