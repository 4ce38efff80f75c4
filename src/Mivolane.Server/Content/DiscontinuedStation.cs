namespace Mivolane.Server.Content;

/// <param name="LineId">The base id of the line that it belonged to.</param>
internal sealed record DiscontinuedStation(int Id, string Name, int LineId);
