/*
 * Gives the current Moment in the configured zone, or the time provider's local zone when none is
 * set.
 */
namespace Mivolane.Server.Rules;

internal sealed class ServerClock(TimeProvider time, TimeZoneInfo? zone)
{
    public TimeZoneInfo Zone => zone ?? time.LocalTimeZone;

    public Moment Now => new(TimeZoneInfo.ConvertTime(time.GetUtcNow(), Zone));
}
