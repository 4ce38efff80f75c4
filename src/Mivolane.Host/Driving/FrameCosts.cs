namespace Mivolane.Host.Driving;

/// <summary>
/// What a series of frames took to update and draw, and the collections of garbage that ran between them. A frame in
/// which nothing had changed is not drawn, and costs next to nothing: the percentiles are of the frames that drew, so
/// that those do not pass for fast ones. Without such a frame, they are zero.
/// </summary>
public sealed class FrameCosts
{
    private readonly List<double> _drawnMilliseconds = [];
    private readonly List<(double Frame, double Collection)> _collections = [];
    private double _lastMilliseconds;
    private long _bytes;

    /// <summary>Drawn or not.</summary>
    public int Count { get; private set; }

    public int DrawnCount => _drawnMilliseconds.Count;
    public double MedianMs => Percentile(50);
    public double Percentile99Ms => Percentile(99);

    /// <summary>Of every frame, drawn or not: one that draws nothing can still keep the next waiting.</summary>
    public double WorstMs { get; private set; }

    public long BytesPerFrame => _bytes / Math.Max(Count, 1);
    public int Collections => _collections.Count;
    public double LongestCollectionMs => _collections.Select(pair => pair.Collection).DefaultIfEmpty().Max();

    /// <summary>How many frames that kept within a beat of that length the collection after them pushed past it.</summary>
    public int FramesPushedPastBeat(double beatMs) =>
        _collections.Count(pair => pair.Frame <= beatMs && pair.Frame + pair.Collection > beatMs);

    internal void Add(TimeSpan time, long bytes, bool isDrawn)
    {
        _lastMilliseconds = time.TotalMilliseconds;
        if (isDrawn)
            _drawnMilliseconds.Add(_lastMilliseconds);
        WorstMs = Math.Max(WorstMs, _lastMilliseconds);
        _bytes += bytes;
        Count++;
    }

    internal void AddCollection(TimeSpan time) =>
        _collections.Add((Count > 0 ? _lastMilliseconds : 0, time.TotalMilliseconds));

    private double Percentile(int percent) =>
        _drawnMilliseconds.Order().ElementAtOrDefault((int)Math.Ceiling(DrawnCount * percent / 100.0) - 1);
}
