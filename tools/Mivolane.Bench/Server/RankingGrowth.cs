namespace Mivolane.Bench.Server;

internal static class RankingGrowth
{
    private const double Target = 3;

    public static async Task<bool> RunAsync(BenchServer small, BenchServer large, int calls)
    {
        var (amongFew, amongMany) = (new Timings(), new Timings());

        // By turns, so that whatever else the machine does slows both alike.
        for (var call = 0; call < calls; call++)
        {
            await TimeAsync(small, call, amongFew);
            await TimeAsync(large, call, amongMany);
        }

        var growth = amongMany.Median / amongFew.Median;
        return Verdict.Report(
            growth <= Target,
            $"getRanking takes {growth:F2} times as long among {large.StoredPlayers:N0} players "
                + $"({amongMany.Median:F2} ms) as among {small.StoredPlayers:N0} ({amongFew.Median:F2} ms)",
            $"{Target} times at most"
        );
    }

    private static async Task TimeAsync(BenchServer server, int call, Timings timings)
    {
        var member = server.Members[call % server.Members.Count];

        // The day's first call also writes, and that wait for the disk would hide the query's own cost.
        await member.CallAsync("getRanking");
        await timings.TimeAsync(() => member.CallAsync("getRanking"));
    }
}
