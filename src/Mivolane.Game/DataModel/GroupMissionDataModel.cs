using System.Globalization;
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>A group of missions. The clear map that its accessors take is the player's.</summary>
public sealed class GroupMissionDataModel : MissionModelBase
{
    private const int DeadlineNoticeDays = 7;

    [JsonProperty("Id")]
    public string Id { get; set; } = "";

    [JsonProperty("MissionIcon")]
    public string MissionIcon { get; set; } = "";

    /// <summary>A file in the mission picture folder; empty for none.</summary>
    [JsonProperty("HowToImage")]
    public string HowToImage { get; set; } = "";

    [JsonProperty("StartDate")]
    public DateTime? StartDate { get; set; }

    /// <summary>Also the last moment to claim a reward.</summary>
    [JsonProperty("EndDate")]
    public DateTime? EndDate { get; set; }

    [JsonProperty("Children")]
    public List<MissionDataModel> Children { get; set; } = [];

    public string GetPeriod() =>
        StartDate is null && EndDate is null ? "無期限" : $"{Format(StartDate)}〜{Format(EndDate)}";

    /// <summary>Empty until the end is at most a week away.</summary>
    public string GetDeadLine(DateTime today) =>
        (EndDate - today)?.Days switch
        {
            null or > DeadlineNoticeDays => "",
            <= 0 => "今日まで",
            var days => FormattableString.Invariant($"あと {days} 日"),
        };

    public string GetRewardDeadLine(DateTime today) =>
        GetDeadLine(today) is { Length: > 0 } deadline ? ConstMessage.MISSION_REWARD_LIMIT + deadline : "";

    public MissionDataModel? GetMissionWithSubId(string subId) => Children.Find(child => child.SubId == subId);

    /// <summary>The number of cleared children, whether or not their rewards are taken.</summary>
    public int GetMissionClearedValue(IReadOnlyDictionary<string, bool> missionClearIds) =>
        Children.Count(child => missionClearIds.ContainsKey(child.SubId));

    /// <summary>Whether a reward of the group or of a child waits to be claimed.</summary>
    public bool GetMissionEnableRewardText(IReadOnlyDictionary<string, bool> missionClearIds) =>
        AllIds().Any(id => missionClearIds.TryGetValue(id, out var taken) && !taken);

    /// <summary>Whether every reward has been taken.</summary>
    public bool IsMissionAllCleared(IReadOnlyDictionary<string, bool> missionClearIds) =>
        AllIds().All(id => missionClearIds.GetValueOrDefault(id));

    private static string? Format(DateTime? date) => date?.ToString("yyyy.M.d", CultureInfo.InvariantCulture);

    private IEnumerable<string> AllIds() => Children.Select(child => child.SubId).Prepend(Id);
}
