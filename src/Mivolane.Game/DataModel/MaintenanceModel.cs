/*
 * Carries a maintenance notice read from JSON: a flag, a message, and a start and end kept as
 * plain text, each text empty when its key is missing.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class MaintenanceModel
{
    [JsonProperty("IsMaintenance")]
    public bool IsMaintenance { get; set; }

    [JsonProperty("Message")]
    public string Message { get; set; } = "";

    [JsonProperty("Start")]
    public string Start { get; set; } = "";

    [JsonProperty("End")]
    public string End { get; set; } = "";
}
