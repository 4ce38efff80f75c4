using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The mission check that comes with a login bonus and with a check-in.</summary>
public sealed class MissionResultModel
{
    [JsonProperty("is_cleared")]
    public bool IsCleared { get; set; }

    /// <summary>The whole clear map after the check; null when no check was made.</summary>
    [JsonProperty("mission_clear_ids")]
    public Dictionary<string, bool>? MissionClearIds { get; set; }

    /// <summary>The missions that this check cleared.</summary>
    [JsonProperty("clear_ids")]
    public List<string> ClearIds { get; set; } = [];

    /// <summary>An error code when above 0.</summary>
    public int ExceptionCode { get; set; } = -1;
}
