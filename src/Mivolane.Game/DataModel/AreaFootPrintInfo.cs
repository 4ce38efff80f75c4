/*
 * Holds one area of the footprint master, with its counts, station ids and lines. Equality is
 * written by hand because a record would compare the list and the dictionary by reference.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed record AreaFootPrintInfo
{
    [JsonProperty("area_id")]
    public int AreaID { get; set; } = -1;

    [JsonProperty("area_name")]
    public string AreaName { get; set; } = "";

    [JsonProperty("rosen_count")]
    public int RosenCount { get; set; }

    [JsonProperty("station_count")]
    public int StationCount { get; set; }

    [JsonProperty("station_all_count")]
    public int StationAllCount { get; set; }

    [JsonProperty("station_ids")]
    public List<int> StationIds { get; set; } = [];

    /// <summary>By route id, in the order in which they are shown.</summary>
    [JsonProperty("rosens")]
    public Dictionary<int, FootPrintRosenModel> Rosens { get; set; } = [];

    /// <summary>
    /// Station ids are compared in order, so [1, 2] and [2, 1] make two areas unequal.
    /// </summary>
    public bool Equals(AreaFootPrintInfo? other) =>
        other is not null
        && Key().Equals(other.Key())
        && StationIds.SequenceEqual(other.StationIds)
        && Rosens.HasSameEntries(other.Rosens);

    /// <summary>
    /// Equal areas have equal ids, so the id alone suffices.
    /// </summary>
    public override int GetHashCode() => AreaID;

    private object Key() => (AreaID, AreaName, RosenCount, StationCount, StationAllCount);
}
