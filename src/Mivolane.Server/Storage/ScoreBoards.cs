using Mivolane.Server.Rules;

namespace Mivolane.Server.Storage;

/// <summary>
/// Answers a rank without counting players one by one. A board counts its players in three tiers of buckets: by
/// score, by 64 scores and by 4,096 scores. Those ahead of a score are in the higher buckets of the top tier, and in
/// each lower tier in at most 63 buckets, however many players there are.
/// </summary>
internal sealed class ScoreBoards(Sql sql)
{
    // A week's board is the day number of its Monday.
    private const int AllTime = -1;

    private const int Tiers = 3;
    private const int BitsPerTier = 6;
    private const int BucketsPerParent = 1 << BitsPerTier;

    public Standing StandingOf(TicketBook tickets, Moment now) =>
        new(now.Today, Rank(AllTime, tickets.Earned), Rank(now.Monday.DayNumber, tickets.EarnedThisWeek(now)));

    public void Move(Scores from, Scores to)
    {
        for (var tier = 0; tier < Tiers; tier++)
        {
            Move(BucketOf(AllTime, from.Total, tier), BucketOf(AllTime, to.Total, tier));
            Move(BucketOf(from.Week.DayNumber, from.Weekly, tier), BucketOf(to.Week.DayNumber, to.Weekly, tier));
        }
    }

    private static Bucket? BucketOf(int board, int score, int tier) =>
        score > 0 ? new Bucket(board, tier, score >> (tier * BitsPerTier)) : null;

    /// <summary>Equal scores share a rank.</summary>
    private int Rank(int board, int score)
    {
        var ahead = 0L;
        for (var tier = 0; tier < Tiers; tier++)
        {
            if (BucketOf(board, score, tier) is not { } own)
                return Standing.Unranked;
            var lastSibling = tier == Tiers - 1 ? int.MaxValue : own.Number | (BucketsPerParent - 1);
            ahead += sql.Number(
                    "SELECT sum(players) FROM score_buckets WHERE board = ?1 AND tier = ?2 AND bucket > ?3 AND bucket <= ?4",
                    board,
                    tier,
                    own.Number,
                    lastSibling
                )
                .GetValueOrDefault();
        }
        return (int)ahead + 1;
    }

    private void Move(Bucket? from, Bucket? to)
    {
        if (from == to)
            return;
        Add(from, -1);
        Add(to, 1);
    }

    private void Add(Bucket? bucket, int players)
    {
        if (bucket is not var (board, tier, number))
            return;
        sql.Execute(
            "INSERT INTO score_buckets VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET players = players + ?4",
            board,
            tier,
            number,
            players
        );
    }

    private readonly record struct Bucket(int Board, int Tier, int Number);
}
