/*
 * Drives the ranking through real client calls and compares score, rank and trend on the total and
 * the weekly board. The first test spreads scores over many magnitudes and recomputes each rank by
 * brute force. The second moves the clock forward through one week into the next, so its steps
 * depend on their order: each expectation builds on the tickets and ranks left by the steps
 * before. Both read the boards through RankingOfAsync.
 */
using Mivolane.Server.Tests.Support;
using static Mivolane.Server.Tests.Support.Sample;

namespace Mivolane.Server.Tests.Functions;

public class RankingTests : ServerTest
{
    [Fact]
    public async Task A_rank_is_one_more_than_the_players_ahead_on_either_side_of_every_bucket_boundary()
    {
        // The values sit just below, on and above powers of two such as 64, 128 and 4096, and 64
        // occurs twice to cover a tie.
        int[] scores = [1, 2, 63, 64, 64, 65, 127, 128, 4095, 4096, 4097, 4160, 8192, 300_000];
        var clients = await Task.WhenAll(scores.Select((_, index) => NewPlayerAsync($"player {index}")));
        foreach (var (client, score) in clients.Zip(scores))
        {
            // Giving the score in two parts makes the second gift move a player who may already be
            // ranked; a score of 1 is given as 0 and then 1.
            await Server.Players.GiveTicketsAsync(client.PlayerId, score / 2);
            await Server.Players.GiveTicketsAsync(client.PlayerId, score - score / 2);
        }

        foreach (var (client, score) in clients.Zip(scores))
        {
            // Only strictly higher scores count as ahead, so equal scores share a rank: nine
            // scores exceed 64, and both players with 64 are 10th.
            var rank = 1 + scores.Count(other => other > score);
            Assert.Equal(((score, rank, 0), (score, rank, 0)), await RankingOfAsync(client));
        }
    }

    [Fact]
    public async Task The_trend_is_against_the_last_earlier_day_and_the_week_starts_anew_on_Monday()
    {
        const int None = 0,
            Stay = 1,
            Down = 2,
            Up = 3;
        var (me, rival) = (await NewPlayerAsync("me"), await NewPlayerAsync("rival"));
        // Without a score a player has rank -1 and no trend.
        Assert.Equal(((0, -1, None), (0, -1, None)), await RankingOfAsync(me));
        await Server.Players.GiveTicketsAsync(rival.PlayerId, 5);
        await Server.Players.GiveTicketsAsync(me.PlayerId, 3);

        TurnClockTo(April(8));
        Assert.Equal(((3, 2, Stay), (3, 2, Stay)), await RankingOfAsync(me));
        await Server.Players.GiveTicketsAsync(me.PlayerId, 3);
        Assert.Equal(((6, 1, Up), (6, 1, Up)), await RankingOfAsync(me));

        // Nothing happened on the 9th and 10th, so the rival's fall from 1st to 2nd shows against
        // an earlier day than yesterday.
        TurnClockTo(April(11, "23:59"));
        Assert.Equal(((5, 2, Down), (5, 2, Down)), await RankingOfAsync(rival));
        AssertJson(
            """{"Start": "2027-04-05T00:00:00", "End": "2027-04-11T23:59:59"}""",
            (await me.CallAsync("getRanking"))["Weekly"]!["Period"]
        );

        TurnClockTo(April(12, "00:00"));
        await Server.Players.GiveTicketsAsync(rival.PlayerId, 1);
        // The rival's extra ticket ties the totals at 6, so both are 1st: no change for one, a
        // rise from 2nd for the other. The weekly board holds only the ticket given since
        // midnight.
        Assert.Equal(((6, 1, Stay), (0, -1, None)), await RankingOfAsync(me));
        Assert.Equal(((6, 1, Up), (1, 1, Up)), await RankingOfAsync(rival));
    }

    private static async Task<((int, int, int) Total, (int, int, int) Weekly)> RankingOfAsync(Client client)
    {
        var ranking = await client.CallAsync("getRanking");
        return (Board("Total"), Board("Weekly"));

        (int, int, int) Board(string name) =>
            ((int)ranking[name]!["Score"]!, (int)ranking[name]!["Rank"]!, (int)ranking[name]!["Changed"]!);
    }
}
