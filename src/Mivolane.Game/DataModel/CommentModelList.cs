/*
 * Wraps the speech texts found under one JSON key, empty when it is missing.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class CommentModelList
{
    [JsonProperty("list")]
    public List<CommentModel> List { get; set; } = [];
}
