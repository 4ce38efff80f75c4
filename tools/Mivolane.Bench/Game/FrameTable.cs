/*
 * Prints the frame costs of two tours as one table and judges them. Report pairs the tours stop by
 * stop, so both must visit the same stops in the same order. Held picks the number that a stop is
 * judged by and Times prints its figures, both switching at the same count of drawn frames.
 * Verdicts on smoothness, idle allocation and collections follow the table, and Report returns
 * true only when all of them do.
 */
using Mivolane.Host.Driving;

namespace Mivolane.Bench.Game;

/// <summary>Prints the tours at both scales side by side, and holds them against the targets.</summary>
internal static class FrameTable
{
    private const double SmallLimitMs = 8;
    private const double LargeLimitMs = 16;
    private const int IdleLimitBytes = 1024;

    // Among fewer drawn frames the 99th percentile is the worst one, and is printed as that.
    private const int LeastFramesForPercentile = 100;

    // The window starts 60 frames a second, and collects young garbage while it would sleep between two.
    private const double BeatMs = 1000.0 / 60;

    public static bool Report(IReadOnlyList<Stop> small, IReadOnlyList<Stop> large)
    {
        // The widths follow the rows below: 45 is 8 + 30 + 7, and 27 is 6 + 7 + 7 + 7. Change them
        // together.
        Console.WriteLine($"{"", -45}{"scale 1: frames drawn, ms", 27}   {"scale 2: frames drawn, ms", 27}");
        Console.WriteLine($"{"", -8}{"stop", -30}{"frames", 7}{Headings}   {Headings}{"bytes/frame", 13}");
        var misses = 0;
        foreach (var ((name, one), (_, two)) in small.Zip(large))
        {
            // A stop has to keep both limits, and one that breaks both still counts as a single
            // miss.
            var met = Held(one) < SmallLimitMs && Held(two) < LargeLimitMs;
            misses += met ? 0 : 1;
            Console.WriteLine(
                $"{(met ? "" : "MISSED"), -8}{name, -30}{one.Count, 7}{Times(one)}   {Times(two)}{two.BytesPerFrame, 13}"
            );
        }

        Console.WriteLine(
            "A frame in which nothing changed draws nothing: p50 and p99 are of the frames that drew, the worst of every frame."
        );
        Console.WriteLine(
            $"A stop in which fewer than {LeastFramesForPercentile} frames drew has no p99 (-): its worst frame is held against the target."
        );
        Console.WriteLine();
        // The worse of the two scales is the one that is judged.
        var idleBytes = small
            .Concat(large)
            .Where(stop => stop.Name == Tour.IdleMap)
            .Max(stop => stop.Costs.BytesPerFrame);
        // The operator is & and not &&, so that each verdict is printed even after one has failed.
        return Verdict.Report(
                misses == 0,
                $"{small.Count - misses} of {small.Count} stops are smooth",
                $"p99 of the frames drawn, or the worst where fewer drew, under {SmallLimitMs} ms at scale 1 and {LargeLimitMs} ms at scale 2"
            )
            & Verdict.Report(
                idleBytes < IdleLimitBytes,
                $"the idle map allocates {idleBytes} bytes a frame on all threads",
                $"under {IdleLimitBytes}"
            )
            & ReportCollections(small, 1)
            & ReportCollections(large, 2);
    }

    private static bool ReportCollections(IReadOnlyList<Stop> stops, int scale)
    {
        var costs = stops.Select(stop => stop.Costs).ToList();
        // A long collection is no miss in itself; only frames pushed past the beat of 1000 / 60 =
        // 16.7 ms count.
        var pushed = costs.Sum(cost => cost.FramesPushedPastBeat(BeatMs));
        return Verdict.Report(
            pushed == 0,
            $"at scale {scale}, {costs.Sum(cost => cost.Collections)} collections between frames took up to "
                + $"{costs.Max(cost => cost.LongestCollectionMs):0.0} ms; {pushed} pushed the frame before past its beat",
            $"none pushed past the beat of {BeatMs:0.0} ms"
        );
    }

    private static string Headings => $"{"drawn", 6}{"p50", 7}{"p99", 7}{"worst", 7}";

    /// <summary>
    /// With 99 drawn frames the worst one decides, with 100 the percentile does.
    /// </summary>
    internal static double Held(FrameCosts costs) =>
        costs.DrawnCount < LeastFramesForPercentile ? costs.WorstMs : costs.Percentile99Ms;

    /// <summary>
    /// Each case fills 27 columns. Where none drew, the 14 columns of the text stand in for p50 and
    /// p99.
    /// </summary>
    internal static string Times(FrameCosts costs) =>
        costs.DrawnCount switch
        {
            0 => $"{0, 6}{"none drew", 14}{costs.WorstMs, 7:0.0}",
            < LeastFramesForPercentile => $"{costs.DrawnCount, 6}{costs.MedianMs, 7:0.0}{"-", 7}{costs.WorstMs, 7:0.0}",
            _ => $"{costs.DrawnCount, 6}{costs.MedianMs, 7:0.0}{costs.Percentile99Ms, 7:0.0}{costs.WorstMs, 7:0.0}",
        };
}
