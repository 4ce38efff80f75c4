/*
 * Times the server's functions one call at a time and judges the highest 99th percentile among
 * them. RunAsync plays two instances in turn and drops the timings of the first, which only warms
 * the server up. For each new player PlayAsync runs EarnAsync and then RideAsync, whose calls must
 * keep their order because later ones use what earlier ones returned or changed. TimeAsync files
 * each call under its function's name in _timings.
 */
using System.Text.Json.Nodes;

namespace Mivolane.Bench.Server;

/// <summary>
/// One client plays the first day of one new player after another, so that every function does its real work each
/// time and none is timed on a cheap "already done".
/// </summary>
internal sealed class FunctionLatency(BenchServer server, string giftId)
{
    private const double TargetMilliseconds = 10;
    /// <summary>
    /// Passed to PlayAsync as a number of players. A player calls each function once, so this is
    /// also the number of calls per function.
    /// </summary>
    private const int WarmUpCalls = 200;

    /// <summary>
    /// Keeps the order in which functions were first called, so the report reads in the order of
    /// the day.
    /// </summary>
    private readonly OrderedDictionary<string, Timings> _timings = [];

    public static async Task<bool> RunAsync(BenchServer server, int calls)
    {
        var news = await server.GetDocumentAsync("News.json");
        // An item without a "ticket" gives null, and null > 0 is false, so only news that carries
        // tickets is taken. There must be at least one.
        var giftId = (string)news.First(item => (int?)item!["ticket"] > 0)!["id"]!;
        await new FunctionLatency(server, giftId).PlayAsync(WarmUpCalls);
        var timings = await new FunctionLatency(server, giftId).PlayAsync(calls);

        foreach (var (function, times) in timings)
            Console.WriteLine($"        {function, -22} median {times.Median, 6:F2} ms   p99 {times.P99, 6:F2} ms");
        // Judging the worst function means that one slow function fails the run, however fast the
        // others are. MaxBy needs an entry, so calls must be 1 or more.
        var worst = timings.MaxBy(entry => entry.Value.P99);
        return Verdict.Report(
            worst.Value.P99 < TargetMilliseconds,
            $"{worst.Value.P99:F2} ms is the highest p99 from one client, for {worst.Key}",
            $"under {TargetMilliseconds} ms"
        );
    }

    private async Task<OrderedDictionary<string, Timings>> PlayAsync(int players)
    {
        for (var player = 0; player < players; player++)
        {
            var session = await server.SignInAsync();
            await EarnAsync(session);
            // Goes straight to the server and is not timed. It puts the player just before the end
            // of a stage, so that the ride can reach the choice of a line.
            await server.Server.Players.StandBeforeEndOfStageAsync(session.PlayerId, lap: 1, stage: 3);
            await RideAsync(session);
        }
        return _timings;
    }

    private async Task EarnAsync(Session session)
    {
        await TimeAsync(session, "createNewPlayerData", new() { ["auth_id"] = "bench" });
        await TimeAsync(session, "getSpecialCharaDatas");
        await TimeAsync(session, "v5_getLoginBonus");
        var checkIn = await TimeAsync(
            session,
            "v2_checkLocation",
            new() { ["lat"] = "35.681236", ["lng"] = "139.76712" }
        );
        // The keys of this object are the ids of the missions that the check-in has just cleared;
        // the reward call takes them as one text joined by commas.
        var cleared = checkIn["MissionResult"]!["mission_clear_ids"]!.AsObject().Select(mission => mission.Key);
        await TimeAsync(session, "giveMissionReward", new() { ["mission_ids"] = string.Join(',', cleared) });
        // The answer has to name this quiz's id, so the question is fetched first. The first
        // answer offered is sent, whether right or not.
        var quiz = (await TimeAsync(session, "getQuiz"))["quiz"]!;
        await TimeAsync(
            session,
            "answerQuiz",
            new() { ["id"] = (int)quiz["id"]!, ["answer"] = $"{quiz["answers"]![0]}" }
        );
        await TimeAsync(session, "v4_getPoolTickets", new() { ["id"] = giftId });
    }

    private async Task RideAsync(Session session)
    {
        await TimeAsync(session, "v4_useTickets");
        // The first line on offer is used for both the data and the selection below.
        var line = (await TimeAsync(session, "v3_getRosen"))["packs"]!.AsObject().First().Key;
        await TimeAsync(session, "v3_getActiveRosenList");
        await TimeAsync(session, "v3_getRosenData", new() { ["rosenId"] = line });
        // The reply names the character that comes with the line, which selectChara then takes.
        var chosen = await TimeAsync(session, "v3_selectRosen", new() { ["selectRosenId"] = line });
        await TimeAsync(session, "selectChara", new() { ["selected_chara_id"] = $"{chosen["get_chara_id"]}" });
        await TimeAsync(session, "getRanking");
        await TimeAsync(session, "batchGeneratePlayer");
    }

    private Task<JsonNode> TimeAsync(Session session, string function, JsonObject? arguments = null)
    {
        _timings.TryAdd(function, new Timings());
        // The call is passed as a delegate, so that it starts under the timer and not before it.
        return _timings[function].TimeAsync(() => session.CallAsync(function, arguments));
    }
}
