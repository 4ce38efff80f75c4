using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class QuizRecord
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("kind")]
    public string Kind { get; set; } = "";

    [JsonProperty("question")]
    public string Question { get; set; } = "";

    /// <summary>A file in the quiz picture folder; empty for the default picture.</summary>
    [JsonProperty("questionImage")]
    public string QuestionImage { get; set; } = "";

    /// <summary>The two choices.</summary>
    [JsonProperty("answers")]
    public List<string> Answers { get; set; } = [];

    /// <summary>Shown with the result.</summary>
    [JsonProperty("answerText")]
    public string AnswerText { get; set; } = "";
}
