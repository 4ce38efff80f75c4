/*
 * Tells the player's score and rank, in total and for the week, and can add made-up players to
 * fill the ranking. The standing is read once and noted on the player before the boards are built,
 * because each board then asks the noted ranks for its trend.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Administration;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

internal static class RankingFunctions
{
    private const int GeneratedPerCall = 3;

    public static JsonObject GetRanking(FunctionCall call)
    {
        var (player, now) = (call.Player, call.Now);
        var standing = call.Store.Players.StandingOf(player, now);
        player.Ranks.Note(standing);

        // The week runs from Monday 00:00:00 to Sunday 23:59:59: seven days on, less one second.
        // The total runs from the player's creation and has no end, sent as an empty text.
        var monday = now.Monday.ToDateTime(TimeOnly.MinValue);
        return new JsonObject
        {
            ["Total"] = Board(player.Tickets.Earned, ranks => ranks.Total, player.Created, end: null),
            ["Weekly"] = Board(
                player.Tickets.EarnedThisWeek(now),
                ranks => ranks.Weekly,
                monday,
                monday.AddDays(7).AddSeconds(-1)
            ),
        };

        // The same selector picks the rank from the standing and the trend from the player's
        // ranks, so the two cannot get out of step.
        JsonObject Board(int score, Func<Standing, int> rank, DateTime start, DateTime? end) =>
            new()
            {
                ["Score"] = score,
                ["Rank"] = rank(standing),
                ["Changed"] = (int)player.Ranks.TrendOf(rank),
                ["Period"] = new JsonObject
                {
                    ["Start"] = Wire.LocalTime(start),
                    ["End"] = end is null ? "" : Wire.LocalTime(end.Value),
                },
            };
    }

    public static JsonObject GeneratePlayers(FunctionCall call)
    {
        MadeUpPlayers.Add(call.Store, call.Backend, GeneratedPerCall);
        return new JsonObject { ["generated"] = GeneratedPerCall };
    }
}
