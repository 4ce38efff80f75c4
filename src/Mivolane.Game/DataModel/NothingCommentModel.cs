using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class NothingCommentModel
{
    /// <summary>Remarks for a station that has none of its own.</summary>
    [JsonProperty("comment1")]
    public List<string> Comment1 { get; set; } = [];

    [JsonProperty("comment2")]
    public List<string> Comment2 { get; set; } = [];
}
