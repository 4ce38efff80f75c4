namespace Mivolane.Game.DataModel;

/// <summary>Both ends are round-trip date texts, or empty.</summary>
public sealed class RankingPeriod
{
    public string Start { get; set; } = "";

    public string End { get; set; } = "";
}
