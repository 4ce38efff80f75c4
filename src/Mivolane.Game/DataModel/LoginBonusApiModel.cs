using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class LoginBonusApiModel : DailyProgressModel
{
    private const byte HighestDiceNumber = 3;

    [JsonProperty("resultType")]
    public byte ResultType { get; set; }

    [JsonProperty("loginContinue")]
    public ushort LoginContinue { get; set; }

    /// <summary>Rolled when both the morning and the afternoon bonus were due.</summary>
    [JsonProperty("diceNumber")]
    public byte DiceNumber { get; set; }

    [JsonProperty("getTickets")]
    public int GetTickets { get; set; }

    [JsonProperty("playerLoginAm")]
    public string PlayerLoginAm { get; set; } = "";

    [JsonProperty("playerLoginPm")]
    public string PlayerLoginPm { get; set; } = "";

    /// <summary>0 while today's quiz is unanswered.</summary>
    [JsonProperty("quizAnswered")]
    public int QuizAnswered { get; set; }

    /// <summary>False when a newer version should be offered.</summary>
    [JsonProperty("isRecommendVersion")]
    public bool IsRecommendVersion { get; set; } = true;

    [JsonProperty("clearCheckResult", Required = Required.Always)]
    public MissionResultModel MissionResultModel { get; set; } = new();

    public LoginState GetLoginState() => (LoginState)ResultType;

    public byte GetDiceNumber() => Math.Min(DiceNumber, HighestDiceNumber);
}
