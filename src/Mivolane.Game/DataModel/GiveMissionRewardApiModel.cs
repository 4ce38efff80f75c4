/*
 * Holds the outcome of claiming mission rewards: the clear map, the ticket count and the
 * characters granted.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed record GiveMissionRewardApiModel
{
    /// <summary>
    /// The one key that must be present and not null; the others fall back to their defaults.
    /// </summary>
    [JsonProperty("mission_clear_ids", Required = Required.Always)]
    public Dictionary<string, bool> MissionClearIds { get; set; } = [];

    [JsonProperty("ticket_count")]
    public int TicketCount { get; set; }

    /// <summary>The characters granted by this claim.</summary>
    [JsonProperty("chara_ids")]
    public List<string> CharaIds { get; set; } = [];

    [JsonProperty("today_missionbonus_num")]
    public int TodayMissionBonusNum { get; set; }

    public bool Equals(GiveMissionRewardApiModel? other) =>
        other is not null
        && MissionClearIds.IsWithin(other.MissionClearIds)
        && CharaIds.SequenceEqual(other.CharaIds)
        && TicketCount == other.TicketCount;

    /// <summary>
    /// Equals compares TicketCount too, so equal answers have equal hashes.
    /// </summary>
    public override int GetHashCode() => TicketCount;
}
