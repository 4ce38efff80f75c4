/*
 * Add stamps a wait with the current frame, and Resume checks it only in a later one, so even a
 * condition that already holds takes a frame.
 */
namespace Mivolane.Engine.Loop;

/// <summary>The flows that wait for a condition, each looked at once a frame.</summary>
internal sealed class WaitList(FrameLoop loop)
{
    private readonly List<Wait> _waits = [];

    public Task Add(Node owner, Func<bool> isOver, CancellationToken token)
    {
        var wait = new Wait(owner, isOver, token, loop.Frame);
        _waits.Add(wait);
        return wait.Task;
    }

    public void Resume()
    {
        // Goes by index, since completing a wait can run its continuation at once, and that may
        // add another wait here.
        for (var i = 0; i < _waits.Count; i++)
        {
            if (_waits[i].Frame < loop.Frame)
                _waits[i].Check();
        }
        _waits.RemoveAll(static wait => wait.Task.IsCompleted);
    }

    private sealed class Wait(Node owner, Func<bool> isOver, CancellationToken token, long frame) : TaskCompletionSource
    {
        public long Frame => frame;

        public void Check()
        {
            try
            {
                // Tested first, so that the condition does not run for a destroyed owner.
                if (owner.IsDestroyed || token.IsCancellationRequested)
                    TrySetCanceled(token);
                else if (isOver())
                    TrySetResult();
            }
            catch (Exception failure)
            {
                // A condition that throws fails its own task, and the remaining waits are still
                // checked.
                TrySetException(failure);
            }
        }
    }
}
