namespace Mivolane.Server.Rules;

/// <summary>The last standing of the player's latest day, and of their day before that one.</summary>
public sealed class RankHistory
{
    public Standing? Latest { get; set; }
    public Standing? Earlier { get; set; }

    internal void Note(Standing standing)
    {
        if (Latest?.Day < standing.Day)
            Earlier = Latest;
        Latest = standing;
    }

    internal RankTrend TrendOf(Func<Standing, int> rank)
    {
        if (Latest is null || Earlier is null || Math.Min(rank(Latest), rank(Earlier)) == Standing.Unranked)
            return RankTrend.None;
        return (rank(Latest) - rank(Earlier)) switch
        {
            < 0 => RankTrend.Up,
            0 => RankTrend.Stay,
            > 0 => RankTrend.Down,
        };
    }
}
