using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The move part of a check-in. Distances are in metres.</summary>
public sealed class MoveLocationModel : DailyProgressModel
{
    [JsonProperty("last_lat")]
    public string LastLat { get; set; } = "";

    [JsonProperty("last_lng")]
    public string LastLng { get; set; } = "";

    [JsonProperty("last_checkin_date")]
    public string LastCheckinDate { get; set; } = "";

    [JsonProperty("total_distance")]
    public string TotalDistance { get; set; } = "0";

    [JsonProperty("now_distance")]
    public double NowDistance { get; set; }

    [JsonProperty("get_tickets")]
    public byte GetTickets { get; set; }

    /// <summary>Kilometres per ticket.</summary>
    [JsonProperty("ticket_par_distance")]
    public byte TicketParDistance { get; set; }

    /// <summary>The most tickets that moving earns in a day.</summary>
    [JsonProperty("limit_distance")]
    public byte LimitDistance { get; set; }

    /// <summary>An error code when above 0, such as the refusal of too fast a move.</summary>
    public int ExceptionCode { get; set; } = -1;
}
