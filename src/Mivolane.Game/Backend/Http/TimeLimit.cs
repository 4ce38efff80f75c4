namespace Mivolane.Game.Backend.Http;

/// <summary>A token that is cancelled, on the main thread, once that much of the frame loop's time has passed.</summary>
internal sealed class TimeLimit : IDisposable
{
    private readonly CancellationTokenSource _expiry = new();
    private readonly Tween _countdown;

    public TimeLimit(FrameLoop loop, int milliseconds) =>
        _countdown = loop.Root.After(milliseconds / 1000f, _expiry.Cancel);

    public CancellationToken Token => _expiry.Token;

    public void Dispose() => _countdown.Kill();
}
