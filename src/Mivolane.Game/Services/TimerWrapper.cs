/*
 * Holds at most one running timer of the loop's clock: Start and Stop both swap the field
 * atomically, and whoever takes the old timer out disposes it.
 */
namespace Mivolane.Game.Services;

public sealed class TimerWrapper(FrameLoop loop) : TimerWrapperProvider, IDisposable
{
    private ITimer? _timer;

    public void Start(long interval, Action action)
    {
        // Also used as the first delay, so an interval of 500 first fires after 500 ms.
        var period = TimeSpan.FromMilliseconds(interval);
        Replace(loop.Clock.CreateTimer(_ => action(), null, period, period));
    }

    public void Stop() => Replace(null);

    public void Dispose() => Stop();

    private void Replace(ITimer? timer) => Interlocked.Exchange(ref _timer, timer)?.Dispose();
}
