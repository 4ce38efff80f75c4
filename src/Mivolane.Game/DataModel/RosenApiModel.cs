using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The player's progress through lines, stages and laps.</summary>
public sealed class RosenApiModel
{
    [JsonProperty("lap_count")]
    public int LapCount { get; set; }

    [JsonProperty("stage")]
    public int Stage { get; set; }

    /// <summary>The lines to choose from.</summary>
    [JsonProperty("packs", Required = Required.Always)]
    public Dictionary<string, PacksModel> Packs { get; set; } = [];

    [JsonProperty("isNextStage")]
    public bool IsNextStage { get; set; }

    [JsonProperty("complete_rosen_id")]
    public List<string> CompleteRosenId { get; set; } = [];

    [JsonProperty("isLapComplete")]
    public bool IsLapComplete { get; set; }

    /// <summary>The extra lines; the one opened at lap 2 comes first.</summary>
    [JsonProperty("extendRosen")]
    public List<string> ExtendRosen { get; set; } = [];

    /// <summary>Empty unless a line was opened just now.</summary>
    [JsonProperty("newRosen")]
    public string NewRosen { get; set; } = "";

    /// <summary>The line that this lap has opened, if any.</summary>
    public string? GetRosenIdShowNewBadge() => ExtendRosen.ElementAtOrDefault(LapCount - 2);
}
