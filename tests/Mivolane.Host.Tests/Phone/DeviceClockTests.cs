/*
 * Checks a clock that adds an offset to a time source and keeps it in the profile. The source is a
 * fake, so real time moves only where a test says so. Two clocks made one after the other on the
 * same profile stand for two runs of the game.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Mivolane.Host.Tests.Phone;

public sealed class DeviceClockTests : IDisposable
{
    private static readonly DateTimeOffset Morning = new(2027, 4, 5, 9, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder = new();
    private readonly Profile _profile;

    public DeviceClockTests() => _profile = new Profile(_folder.Path, Assert.Fail);

    public void Dispose()
    {
        _profile.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The first clock stops 5 hours on. With the offset kept, 1 real hour shows 6, while -48 would
    /// show -43 and is held at 5. With it dropped, 0 is held at 5 too, and 24 is already later and
    /// shows as it is.
    /// </summary>
    [Theory]
    [InlineData(1, false, 6)]
    [InlineData(-48, false, 5)]
    [InlineData(0, true, 5)]
    [InlineData(24, true, 24)]
    public void The_offset_outlasts_the_run_and_time_never_runs_back(int realHours, bool dropOffset, int shownHours)
    {
        new DeviceClock(new FakeTimeProvider(Morning), _profile).MoveOn(TimeSpan.FromHours(5));

        var later = new DeviceClock(new FakeTimeProvider(Morning.AddHours(realHours)), _profile, dropOffset);

        Assert.Equal(Morning.AddHours(shownHours), later.GetUtcNow());
        Assert.Throws<ArgumentException>(() => later.MoveOn(TimeSpan.FromSeconds(-1)));
    }

    [Fact]
    public void Moving_it_leaves_running_timers_alone()
    {
        var clock = new DeviceClock(new FakeTimeProvider(Morning), _profile);
        var started = clock.GetTimestamp();
        using var timer = clock.CreateTimer(
            _ => Assert.Fail("It fired."),
            null,
            TimeSpan.FromSeconds(1),
            TimeSpan.Zero
        );

        clock.MoveOn(TimeSpan.FromDays(1));

        // Timestamps and timers follow the source, which has not moved, so the day is no time at
        // all to them.
        Assert.Equal(TimeSpan.Zero, clock.GetElapsedTime(started));
    }

    [Fact]
    public void Waiting_goes_to_the_next_local_noon_or_midnight()
    {
        var source = new FakeTimeProvider(Morning);
        source.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), null, null));
        var clock = new DeviceClock(source, _profile);

        string WaitFor(int hour)
        {
            clock.MoveOnTo(hour);
            return clock.GetLocalNow().ToString("MM-dd HH:mm", CultureInfo.InvariantCulture);
        }

        // Morning is 18:00 on 5 April at +9. Asked for the hour that it already shows, the clock
        // goes on a full day.
        Assert.Equal(
            ["04-06 00:00", "04-07 00:00", "04-07 12:00", "04-08 12:00"],
            [WaitFor(0), WaitFor(0), WaitFor(12), WaitFor(12)]
        );
    }
}
