namespace Mivolane.Server.Documents;

/// <summary>A group's child. Its kind says which of the conditions counts.</summary>
internal sealed record Mission(string Id, MissionKind Kind, Reward Reward)
{
    public int StationId { get; init; }
    public double Lat { get; init; }
    public double Lng { get; init; }
    public double RangeMetres { get; init; }
    public double TotalMetres { get; init; }
    public int Days { get; init; }
    public string LineId { get; init; } = "";
}
