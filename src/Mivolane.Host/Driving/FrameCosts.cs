namespace Mivolane.Host.Driving;

/// <summary>
/// What a series of frames took to update and draw, and the collections of garbage that ran between them. Without a
/// frame, every figure is zero.
/// </summary>
public sealed class FrameCosts
{
    private readonly List<double> _milliseconds = [];
    private readonly List<(double Frame, double Collection)> _collections = [];
    private long _bytes;

    public int Count => _milliseconds.Count;
    public double MedianMs => Percentile(50);
    public double Percentile99Ms => Percentile(99);
    public double WorstMs => Percentile(100);
    public long BytesPerFrame => _bytes / Math.Max(Count, 1);
    public int Collections => _collections.Count;
    public double LongestCollectionMs => _collections.Select(pair => pair.Collection).DefaultIfEmpty().Max();

    /// <summary>How many frames that kept within a beat of that length the collection after them pushed past it.</summary>
    public int FramesPushedPastBeat(double beatMs) =>
        _collections.Count(pair => pair.Frame <= beatMs && pair.Frame + pair.Collection > beatMs);

    internal void Add(TimeSpan time, long bytes)
    {
        _milliseconds.Add(time.TotalMilliseconds);
        _bytes += bytes;
    }

    internal void AddCollection(TimeSpan time) =>
        _collections.Add((_milliseconds.Count > 0 ? _milliseconds[^1] : 0, time.TotalMilliseconds));

    private double Percentile(int percent) =>
        _milliseconds.Order().ElementAtOrDefault((int)Math.Ceiling(Count * percent / 100.0) - 1);
}
