/*
 * Holds a result text, without which reading the JSON fails.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class AnswerModel
{
    public const string Correct = "Correct";

    [JsonProperty("result", Required = Required.Always)]
    public string Result { get; set; } = "";
}
