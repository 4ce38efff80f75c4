using System.Collections.Concurrent;

namespace Mivolane.Engine.Loop;

/// <summary>Brings every <c>await</c> of the game back to the frame loop, in the order of posting.</summary>
internal sealed class FrameContext(Log log) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public Visit Enter()
    {
        var visit = new Visit(Current);
        SetSynchronizationContext(this);
        return visit;
    }

    /// <summary>What is posted meanwhile waits for the next frame, so that a yielding loop cannot hold this one.</summary>
    public void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var work); due--)
            log.Guard(work, static work => work.Callback(work.State));
    }

    public readonly struct Visit(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
