/*
 * Holds one line of an area, with its stations. Equality is written by hand so that the stations
 * are compared by their entries and not by reference.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed record FootPrintRosenModel
{
    /// <summary>
    /// Stays at -1 when the JSON gives no area, which keeps that case apart from an id of 0.
    /// </summary>
    [JsonProperty("area_id")]
    public int AreaID { get; set; } = -1;

    [JsonProperty("area_name")]
    public string AreaName { get; set; } = "";

    /// <summary>The same number as <see cref="PacksModel.RosenId"/>.</summary>
    [JsonProperty("route_id")]
    public int RouteID { get; set; }

    [JsonProperty("route_name")]
    public string RouteName { get; set; } = "";

    [JsonProperty("v_route_name")]
    public string VRouteName { get; set; } = "";

    [JsonProperty("route_color")]
    public string RouteColor { get; set; } = "";

    [JsonProperty("is_private_railway")]
    public int IsPrivateRailway { get; set; }

    /// <summary>By station id.</summary>
    [JsonProperty("stations")]
    public Dictionary<int, FootPrintStationModel> Stations { get; set; } = [];

    public bool Equals(FootPrintRosenModel? other) =>
        other is not null && Key().Equals(other.Key()) && Stations.HasSameEntries(other.Stations);

    /// <summary>
    /// Equal lines share a RouteID and therefore a hash.
    /// </summary>
    public override int GetHashCode() => RouteID;

    /// <summary>
    /// Boxes a value tuple, whose Equals compares member by member.
    /// </summary>
    private object Key() => (AreaID, AreaName, RouteID, RouteName, VRouteName, RouteColor);
}
