using Mivolane.Host.Driving;

namespace Mivolane.Bench.Game;

/// <summary>What only the real window shows: how soon it comes up, and what it costs on the map and minimised.</summary>
internal static class RealWindow
{
    private const int Starts = 5;
    private const int FirstFrameLimitMs = 1000;
    private const double MinimisedLimitPercent = 1;

    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(5);

    public static async Task<bool> RunAsync()
    {
        var profile = Directory.CreateTempSubdirectory("mivolane-");
        try
        {
            GameDriver.StartOnMap(options: new() { ProfileFolder = profile.FullName, Now = null }).Dispose();
            if (await TimeStartsAsync(profile.FullName) is not { } median)
                return Verdict.Skip("the first frame and the minimised window", "no window could be opened");

            return Verdict.Report(
                    median < FirstFrameLimitMs,
                    $"the first frame comes {median} ms after the process starts, as the median of {Starts}",
                    $"under {FirstFrameLimitMs} ms"
                ) & await WatchAsync(profile.FullName);
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    private static async Task<int?> TimeStartsAsync(string profile)
    {
        var times = new List<int>();
        while (times.Count < Starts)
        {
            using var game = new DesktopProcess(profile);
            if (await game.FirstFrameMillisecondsAsync() is not { } time)
                return null;
            times.Add(time);
        }
        return times.Order().ElementAt(Starts / 2);
    }

    private static async Task<bool> WatchAsync(string profile)
    {
        using var game = new DesktopProcess(profile);

        // Until the map is up and the compiler has come to rest.
        await Task.Delay(3 * Watch, TimeProvider.System);
        var playing = await game.WatchProcessorAsync(Watch);
        var isSmall = Verdict.Report(
            game.ResidentMegabytes < MemoryOverTurns.LimitMegabytes,
            $"{game.ResidentMegabytes:0} MB resident in the window on the map, at {playing:0}% of a core",
            $"under {MemoryOverTurns.LimitMegabytes} MB"
        );
        if (!await game.MinimiseAsync())
            return isSmall & Verdict.Skip("the minimised window", "it takes xdotool and a window manager");

        await Task.Delay(Watch, TimeProvider.System);
        var minimised = await game.WatchProcessorAsync(Watch);
        return isSmall
            & Verdict.Report(
                minimised < MinimisedLimitPercent,
                $"{minimised:0.0}% of a core while minimised",
                $"under {MinimisedLimitPercent}%"
            );
    }
}
