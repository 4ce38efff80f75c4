using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The day's distance and ticket counters, which the player state and two of the answers carry alike.</summary>
public abstract class DailyProgressModel
{
    /// <summary>Metres, as decimal text.</summary>
    [JsonProperty("today_total_distance")]
    public string TodayTotalDistance { get; set; } = "0";

    [JsonProperty("today_loginbonus_num")]
    public int TodayLoginBonusNum { get; set; }

    [JsonProperty("today_movebonus_num")]
    public int TodayMoveBonusNum { get; set; }

    [JsonProperty("today_quizbonus_num")]
    public int TodayQuizBonusNum { get; set; }

    [JsonProperty("today_missionbonus_num")]
    public int TodayMissionBonusNum { get; set; }

    public void CopyDailyProgress(DailyProgressModel from)
    {
        TodayTotalDistance = from.TodayTotalDistance;
        TodayLoginBonusNum = from.TodayLoginBonusNum;
        TodayMoveBonusNum = from.TodayMoveBonusNum;
        TodayQuizBonusNum = from.TodayQuizBonusNum;
        TodayMissionBonusNum = from.TodayMissionBonusNum;
    }
}
