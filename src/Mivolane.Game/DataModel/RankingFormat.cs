/*
 * Holds one ranking with its score, rank, change and period; the property names themselves serve
 * as the JSON keys.
 */
namespace Mivolane.Game.DataModel;

public sealed class RankingFormat
{
    public int Score { get; set; }

    public int Rank { get; set; }

    public RankingChangeType Changed { get; set; }

    public RankingPeriod Period { get; set; } = new();
}
