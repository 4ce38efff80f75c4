namespace Mivolane.Desktop.Sdl;

/// <summary>
/// Tells the second report of one press or release of a button. X reports each through the device that made it and
/// again through the pointer that stands for all devices, and SDL reads both. It counts on the button being down
/// already to pass over the second press; but where a window manager holds the pointer to see whether a click
/// focuses a window, that report comes after the release, and a quick click would be two.
/// </summary>
internal sealed class ButtonCopies
{
    // The delayed report follows within a few events; a short memory is enough.
    private const int Remembered = 16;

    private readonly Queue<Report> _seen = new(Remembered);

    /// <param name="device">The device that the report comes through.</param>
    /// <param name="source">The device that made the press or release.</param>
    /// <param name="time">The server's, in milliseconds.</param>
    public bool IsCopy(bool isPress, int device, int source, int button, uint time)
    {
        var report = new Report(isPress, device, source, button, time);
        foreach (var seen in _seen)
        {
            // The same device can press one button twice within a millisecond, as a wheel that is spun does.
            if (seen with { Device = device } == report && seen.Device != device)
                return true;
        }
        if (_seen.Count == Remembered)
            _seen.Dequeue();
        _seen.Enqueue(report);
        return false;
    }

    private readonly record struct Report(bool IsPress, int Device, int Source, int Button, uint Time);
}
