/*
 * Carries the outcome of a walk on the board: where it ended, the tickets involved, whether the
 * line was completed, and the texts of the station reached. The station's remark may be empty, and
 * GetStationInfo then takes one from the function its caller passes, which is not called
 * otherwise.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class UseTicketsApiModel
{
    /// <summary>The line after the walk.</summary>
    [JsonProperty("sugorokuRosenId", Required = Required.Always)]
    public string SugorokuRosenId { get; set; } = "";

    /// <summary>
    /// Required like the line, so that a missing key fails the reading instead of passing as
    /// station 0.
    /// </summary>
    [JsonProperty("sugorokuStationId", Required = Required.Always)]
    public int SugorokuStationId { get; set; }

    [JsonProperty("beforeTickets")]
    public int BeforeTickets { get; set; }

    [JsonProperty("usedTickets")]
    public int UsedTickets { get; set; }

    [JsonProperty("isRosenComplete")]
    public bool IsRosenComplete { get; set; }

    [JsonProperty("stationInfo")]
    public string StationInfo { get; set; } = "";

    [JsonProperty("stationRuby")]
    public string StationRuby { get; set; } = "";

    [JsonProperty("stationName")]
    public string StationName { get; set; } = "";

    /// <summary>The character's remark about the station reached.</summary>
    /// <param name="fallback">Asked when the station has none: <c>CommentRepositoryProvider.PickNothingComment</c>.</param>
    public string GetStationInfo(Func<string> fallback) => StationInfo.Length > 0 ? StationInfo : fallback();
}
