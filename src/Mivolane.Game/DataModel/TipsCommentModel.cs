/*
 * Wraps the tip texts read from the JSON key tipscomments; the list is empty when the key is
 * missing.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class TipsCommentModel
{
    [JsonProperty("tipscomments")]
    public List<string> TipsComments { get; set; } = [];
}
