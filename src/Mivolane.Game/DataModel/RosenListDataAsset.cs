/*
 * Pairs line ids with icon names as a plain list of entries read from JSON, so their order is kept
 * and a repeated id is not rejected.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The shipped list that names each line's icon.</summary>
public sealed class RosenListDataAsset
{
    [JsonProperty("rosenArray")]
    public List<Entry> RosenArray { get; set; } = [];

    public sealed class Entry
    {
        [JsonProperty("rosenId")]
        public string RosenId { get; set; } = "";

        [JsonProperty("icon")]
        public string Icon { get; set; } = "";
    }
}
