namespace Mivolane.Game.Services;

public interface TimerWrapperProvider
{
    /// <summary>Replaces the timer by one that runs the action every <paramref name="interval"/> milliseconds.</summary>
    /// <param name="action">May run on any thread, so it should only set what the main loop polls.</param>
    void Start(long interval, Action action);

    /// <summary>May be called from the timer's own action.</summary>
    void Stop();
}
