/*
 * Collects the durations of awaited calls and sorts them anew whenever a percentile is read.
 */
using System.Diagnostics;

namespace Mivolane.Bench;

/// <summary>How long each of a series of calls took, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    public async Task<T> TimeAsync<T>(Func<Task<T>> call)
    {
        var start = Stopwatch.GetTimestamp();
        // A call that throws leaves no duration behind.
        var result = await call();
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return result;
    }

    /// <summary>
    /// Takes the nearest rank: of 1,000 values, P99 is at index 990 - 1 = 989 in ascending order.
    /// With no values the index is -1, which throws.
    /// </summary>
    private double Percentile(int percent) =>
        _milliseconds.Order().ElementAt((int)Math.Ceiling(_milliseconds.Count * percent / 100.0) - 1);
}
