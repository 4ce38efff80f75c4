/*
 * Carries a speech text with its id and title; a key missing from the JSON leaves an empty string.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>One speech text.</summary>
public sealed class CommentModel
{
    [JsonProperty("id")]
    public string ID { get; set; } = "";

    [JsonProperty("title")]
    public string Title { get; set; } = "";

    [JsonProperty("message")]
    public string Message { get; set; } = "";
}
