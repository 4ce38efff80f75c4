using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>What a mission group and a child mission have in common.</summary>
public abstract class MissionModelBase
{
    public const int TicketReward = 1;
    public const int CharaReward = 2;

    [JsonProperty("Title")]
    public string Title { get; set; } = "";

    [JsonProperty("RewardText")]
    public string RewardText { get; set; } = "";

    [JsonProperty("MissionType")]
    public int MissionType { get; set; }

    /// <summary><see cref="TicketReward"/>, <see cref="CharaReward"/>, or 0 for none.</summary>
    [JsonProperty("RewardType")]
    public int RewardType { get; set; }

    [JsonProperty("Chara")]
    public string Chara { get; set; } = "";

    [JsonProperty("Tickets")]
    public int Tickets { get; set; }

    [JsonProperty("Body")]
    public List<InfoDetailModel> Body { get; set; } = [];
}
