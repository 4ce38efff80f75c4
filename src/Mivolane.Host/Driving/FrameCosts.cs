namespace Mivolane.Host.Driving;

/// <summary>What a series of frames took to update and draw. Without a frame, every figure is zero.</summary>
public sealed class FrameCosts
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    public int Count => _milliseconds.Count;
    public double MedianMs => Percentile(50);
    public double Percentile99Ms => Percentile(99);
    public double WorstMs => Percentile(100);
    public long BytesPerFrame => _bytes / Math.Max(Count, 1);

    internal void Add(TimeSpan time, long bytes)
    {
        _milliseconds.Add(time.TotalMilliseconds);
        _bytes += bytes;
    }

    private double Percentile(int percent) =>
        _milliseconds.Order().ElementAtOrDefault((int)Math.Ceiling(Count * percent / 100.0) - 1);
}
