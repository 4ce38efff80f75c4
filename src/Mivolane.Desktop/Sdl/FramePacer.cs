using static SDL.SDL3;

namespace Mivolane.Desktop.Sdl;

/// <summary>Starts frames on a fixed beat of 60 a second, sleeping in between.</summary>
internal sealed class FramePacer
{
    private const ulong FrameNanoseconds = 1_000_000_000 / 60;

    private ulong _due = SDL_GetTicksNS();

    /// <summary>How long it is until the next frame is due.</summary>
    public TimeSpan TimeLeft
    {
        get
        {
            var nanoseconds = (long)(_due + FrameNanoseconds) - (long)SDL_GetTicksNS();
            return TimeSpan.FromTicks(Math.Max(0, nanoseconds) / 100);
        }
    }

    public void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();

        // After a slow frame the beat starts anew: hurrying to catch up would show as a second stumble.
        _due = Math.Max(_due + FrameNanoseconds, now);
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
