/*
 * Wraps the characters read from the JSON key list; it is empty when the key is missing.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class RosenInfoListModel
{
    [JsonProperty("list")]
    public List<RosenInfoModel> List { get; set; } = [];
}
