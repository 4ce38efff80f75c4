/*
 * Pairs a total with a weekly ranking; both keys are required, so a reply that lacks either fails
 * to be read instead of passing as a ranking of zeros.
 */
using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

public sealed class RankingApiModel
{
    [JsonProperty("Total", Required = Required.Always)]
    public RankingFormat Total { get; set; } = new();

    [JsonProperty("Weekly", Required = Required.Always)]
    public RankingFormat Weekly { get; set; } = new();
}
