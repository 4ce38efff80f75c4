using System.Text.Json.Serialization;

namespace Mivolane.Content.Documents;

public enum MissionType
{
    Footprint = 1,
    Place = 2,
    Distance = 3,
    Streak = 4,
    Line = 5,
}

/// <summary>A child mission of the mission list. Only the condition of its own type is written.</summary>
/// <param name="Rule">How to clear it, in a sentence for its page.</param>
public sealed record Mission(MissionType MissionType, string Title, [property: JsonIgnore] string Rule)
{
    public string SubId { get; init; } = "";
    public int? StationId { get; init; }
    public double? Lat { get; init; }
    public double? Lng { get; init; }
    public int? Range { get; init; }
    public int? Distance { get; init; }
    public int? Days { get; init; }
    public string? RosenId { get; init; }
    public int RewardType { get; init; }
    public string RewardText { get; init; } = "";
    public int Tickets { get; init; }
    public string Chara { get; init; } = "";
    public IReadOnlyList<Block> Body { get; init; } = [];
}
