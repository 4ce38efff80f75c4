using System.Diagnostics;

namespace Mivolane.Bench.Server;

/// <summary>
/// Check-ins at their dearest: each is its player's first of a day, far from the last, so it leaves a footprint,
/// earns tickets and moves the player on both score boards.
/// </summary>
internal static class CheckInThroughput
{
    private const int Target = 2_000;
    private const int WarmUpSeconds = 3;

    public static async Task<bool> RunAsync(BenchServer server, int clients, int seconds)
    {
        await MeasureAsync(server, clients, WarmUpSeconds);
        var perSecond = await MeasureAsync(server, clients, seconds);
        return Verdict.Report(
            perSecond >= Target,
            $"{perSecond:N0} check-ins a second from {clients} clients among {server.StoredPlayers:N0} players",
            $"{Target:N0} or more"
        );
    }

    private static async Task<double> MeasureAsync(BenchServer server, int clients, int seconds)
    {
        var watch = Stopwatch.StartNew();
        var counts = await Task.WhenAll(Enumerable.Range(0, clients).Select(CheckInAsync));
        return counts.Sum() / watch.Elapsed.TotalSeconds;

        async Task<int> CheckInAsync(int client)
        {
            var members = server.Members.Where((_, index) => index % clients == client).ToList();
            var count = 0;
            for (; watch.Elapsed.TotalSeconds < seconds; count++)
            {
                // A day for every round of this client's members, and more than any journey needs at the top speed.
                if (count % members.Count == 0)
                    server.Clock.Advance(TimeSpan.FromHours(Math.Max(2, 24.0 / clients)));
                var (lat, lng) = server.Stations[Random.Shared.Next(server.Stations.Count)];
                await members[count % members.Count]
                    .CallAsync("v2_checkLocation", new() { ["lat"] = lat, ["lng"] = lng });
            }
            return count;
        }
    }
}
