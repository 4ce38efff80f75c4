namespace Mivolane.Game.DataModel;

public sealed class RankingDenominator
{
    /// <summary>The number of ranked players.</summary>
    public int Total { get; set; }
}
