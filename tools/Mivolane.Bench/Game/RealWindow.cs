/*
 * Runs the desktop game as a process of its own and measures its start, processor use and memory.
 * RunAsync prepares a profile, takes the median time to the first frame, and then has WatchAsync
 * open the window once for each scale in RestLimits. If a start shows no frame the run ends there;
 * other things that cannot be measured are reported as such and the rest goes on where it can. The
 * profile's folder is deleted last, after the processes that used it have been killed.
 */
using Mivolane.Host.Driving;

namespace Mivolane.Bench.Game;

/// <summary>What only the real window shows: how soon it comes up, and what it costs at rest on the map and minimised.</summary>
internal static class RealWindow
{
    private const int Starts = 5;
    private const int FirstFrameLimitMs = 1000;
    private const double MinimisedLimitPercent = 1;

    // Of one core, at rest on the map, by the scale of the window: the window's own share, and with it the X server's,
    // which copies what the window presents.
    private static readonly (int Scale, double LimitPercent, (double Server, double Together)? Display)[] RestLimits =
    [
        (1, 10, null),
        (2, 11, (2, 11)),
    ];

    /// <summary>
    /// The window is left alone for three of these, 15 s, before it is first watched, and for one
    /// more after it is minimised.
    /// </summary>
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(5);

    public static async Task<bool> RunAsync()
    {
        var profile = Directory.CreateTempSubdirectory("mivolane-");
        try
        {
            // Brings the profile to the map, where the windows are to rest. It is disposed at
            // once, before the first process opens the same folder.
            GameDriver.StartOnMap(options: new() { ProfileFolder = profile.FullName, Now = null }).Dispose();
            if (await TimeStartsAsync(profile.FullName) is not { } median)
                return Verdict.Unmeasured("the real window", "no window could be opened");

            var met = Verdict.Report(
                median < FirstFrameLimitMs,
                $"the first frame comes {median} ms after the process starts, as the median of {Starts}",
                $"under {FirstFrameLimitMs} ms"
            );
            // The &= still awaits the next scale when an earlier one has missed.
            foreach (var (scale, limit, display) in RestLimits)
                met &= await WatchAsync(profile.FullName, scale, limit, display);
            return met;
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
            // Disposed at the end of each pass, so one game is killed before the next starts on
            // the same profile and log.
            using var game = new DesktopProcess(profile);
            if (await game.FirstFrameMillisecondsAsync() is not { } time)
                return null;
            times.Add(time);
        }
        // Five starts of 900, 700, 2000, 800 and 750 ms sort to 800 in the middle, at index 5 / 2
        // = 2, so a single slow start does not decide.
        return times.Order().ElementAt(Starts / 2);
    }

    /// <summary>At rest on the map at the given scale; minimised too at the smallest.</summary>
    private static async Task<bool> WatchAsync(
        string profile,
        int scale,
        double restLimit,
        (double Server, double Together)? displayLimit
    )
    {
        using var game = new DesktopProcess(profile, scale);
        // Null where no local X server is found, and then its share is null too. Disposing
        // releases the handle and leaves the server running.
        using var server = DisplayServer.Find();

        // Until the map is up and the compiler has come to rest.
        await Task.Delay(3 * Watch, TimeProvider.System);

        // A smaller window costs less, and would pass for the one asked.
        var measures =
            $"at rest on the map at scale {scale}{(scale == RestLimits[0].Scale ? ", memory and minimised" : "")}";
        if (await game.ScaleShownAsync() is not { } shown)
            return Verdict.Unmeasured(measures, "the window's size could not be read, which takes xdotool and X11");
        // A window at the wrong scale ends this watch before anything is judged.
        if (!WindowGeometry.IsAt(shown, scale))
            return Verdict.Unmeasured(measures, $"the window opened at scale {shown:0.##} instead");

        var (resting, serving) = await game.WatchProcessorAsync(Watch, server);
        var met = Verdict.Report(
            resting <= restLimit,
            $"at rest on the map at scale {scale}, the window takes {resting:0.0}% of a core",
            $"at most {restLimit}%"
        );
        // Without an X server both of its numbers would be blank, so the text is used below only
        // where serving has a value.
        var beside =
            $"beside it at scale {scale}, the X server takes {serving:0.0}%, {resting + serving:0.0}% together";
        // Scale 1 has no limit for the display, so the share is only printed. At scale 2 both
        // limits must hold: a window at 9.5% and a server at 1.8% are each within their own, but
        // together make 11.3% and miss the 11%.
        if (displayLimit is not var (serverLimit, together))
        {
            if (serving is not null)
                Console.WriteLine($"        {beside}");
        }
        else if (serving is not { } measured)
            met &= Verdict.Unmeasured($"the X server at scale {scale}", "no X server on this machine shows the window");
        else
            met &= Verdict.Report(
                measured <= serverLimit && resting + measured <= together,
                beside,
                $"at most {serverLimit}%, {together}% together"
            );
        // Memory and the minimised window are measured at the first scale only.
        if (scale != RestLimits[0].Scale)
            return met;

        var isSmall = Verdict.Report(
            game.ResidentMegabytes < MemoryOverTurns.LimitMegabytes,
            $"{game.ResidentMegabytes:0} MB resident in the window on the map",
            $"under {MemoryOverTurns.LimitMegabytes} MB"
        );
        // The verdicts reached so far still count when the window cannot be minimised.
        if (!await game.MinimiseAsync())
            return met & isSmall & Verdict.Unmeasured("the minimised window", "it takes xdotool and a window manager");

        // Lets the work of minimising die down, so that it is not counted as cost at rest.
        await Task.Delay(Watch, TimeProvider.System);
        var minimised = await game.WatchProcessorAsync(Watch);
        return met
            & isSmall
            & Verdict.Report(
                minimised < MinimisedLimitPercent,
                $"{minimised:0.0}% of a core while minimised",
                $"under {MinimisedLimitPercent}%"
            );
    }
}
