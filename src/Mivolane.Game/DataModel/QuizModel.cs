/*
 * Wraps one quiz, whose key must be present for the reading to succeed; a quiz with an empty
 * question is read, but reported as not whole through ICheckedRecord.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class QuizModel : ICheckedRecord
{
    [JsonProperty("quiz", Required = Required.Always)]
    public QuizRecord Quiz { get; set; } = new();

    bool ICheckedRecord.IsWhole() => Quiz.Question.Length > 0;
}
