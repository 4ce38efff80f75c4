namespace Mivolane.Bench.Server;

/// <summary>Lets days pass in seconds, so that the calls keep earning, and so keep writing.</summary>
internal sealed class SteppedClock : TimeProvider
{
    private long _ticks = new DateTime(2027, 4, 5).Ticks;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}
