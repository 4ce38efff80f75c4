using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>One block of the body of a news item or mission.</summary>
public sealed record InfoDetailModel
{
    /// <summary>One of <see cref="InformationType"/>.</summary>
    [JsonProperty("type")]
    public string Type { get; set; } = "";

    [JsonProperty("value")]
    public string Value { get; set; } = "";
}
