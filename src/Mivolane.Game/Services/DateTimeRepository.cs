/*
 * Reads local time from the frame loop's clock; GetToday cuts it to midnight.
 */
namespace Mivolane.Game.Services;

public sealed class DateTimeRepository(FrameLoop loop) : DateTimeRepositoryProvider
{
    public DateTime GetNow() => loop.Clock.GetLocalNow().DateTime;

    public DateTime GetToday() => GetNow().Date;
}
