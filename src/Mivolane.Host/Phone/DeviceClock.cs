namespace Mivolane.Host.Phone;

/// <summary>
/// The phone's clock: the underlying one plus all the time spent riding and waiting. Only the wall clock is moved, so
/// running delays and timers take no notice.
/// </summary>
public sealed class DeviceClock : TimeProvider
{
    // Far enough from the end of the calendar that no sum of dates overflows.
    private static readonly DateTimeOffset EndOfTime = new(9000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan LargestOffset = TimeSpan.FromDays(365 * 6000);

    private readonly TimeProvider _source;
    private readonly ProfileFile<Setting>? _file;
    private long _offsetTicks;

    /// <summary>A clock that cannot be moved, as a server that keeps its own time demands.</summary>
    public DeviceClock(TimeProvider source) => _source = source;

    /// <param name="source">Supplies the passing of time.</param>
    /// <param name="profile">Keeps the offset. The clock never starts earlier than it last stood there.</param>
    /// <param name="dropOffset">Starts at the source's own time, if that does not turn the clock back.</param>
    public DeviceClock(TimeProvider source, Profile profile, bool dropOffset = false)
        : this(source)
    {
        _file = profile.Json("clock.json", HostJson.Default.Setting);
        if (_file.Read(setting => setting.IsSound()) is { } kept)
            _offsetTicks = Math.Max(dropOffset ? 0 : kept.Offset.Ticks, (kept.LastTime - source.GetUtcNow()).Ticks);
    }

    public bool CanBeMoved => _file is not null;

    public override TimeZoneInfo LocalTimeZone => _source.LocalTimeZone;
    public override long TimestampFrequency => _source.TimestampFrequency;

    private TimeSpan Offset => TimeSpan.FromTicks(Interlocked.Read(ref _offsetTicks));

    public override DateTimeOffset GetUtcNow() => _source.GetUtcNow() + Offset;

    public override long GetTimestamp() => _source.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        _source.CreateTimer(callback, state, dueTime, period);

    /// <summary>Does nothing to a clock that cannot be moved.</summary>
    public void MoveOn(TimeSpan time)
    {
        if (time < TimeSpan.Zero || time > EndOfTime - GetUtcNow() || time > LargestOffset - Offset)
            throw new ArgumentException("The clock moves only forwards, and not past the end of the calendar.");
        if (!CanBeMoved)
            return;
        Interlocked.Add(ref _offsetTicks, time.Ticks);
        Save();
    }

    /// <summary>Moves on to the next time that the local clock strikes this hour.</summary>
    public void MoveOnTo(int hour)
    {
        var now = GetLocalNow();
        var next = now.Date.AddHours(now.Hour < hour ? hour : hour + 24);
        MoveOn(new DateTimeOffset(next, LocalTimeZone.GetUtcOffset(next)) - now);
    }

    public void Save() => _file?.TryWrite(new Setting(Offset, GetUtcNow()));

    internal sealed record Setting(TimeSpan Offset, DateTimeOffset LastTime)
    {
        public bool IsSound() => Offset >= TimeSpan.Zero && Offset <= LargestOffset && LastTime.Year <= EndOfTime.Year;
    }
}
