using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>The tickets that a news item granted.</summary>
public sealed class GetPoolTicketsApiModel
{
    [JsonProperty("id")]
    public string Id { get; set; } = "";

    [JsonProperty("ticket", Required = Required.Always)]
    public int Ticket { get; set; }
}
