using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The settings that follow the player from device to device.</summary>
public sealed class SyncedPrefsModel
{
    [JsonProperty("TutorialFlag")]
    public int TutorialFlag { get; set; }

    [JsonProperty("read_popup")]
    public List<string> ReadPopup { get; set; } = [];

    [JsonProperty("first_quiz_popup")]
    public int FirstQuizPopUp { get; set; }
}
