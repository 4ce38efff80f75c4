namespace Mivolane.Engine.Loop;

/// <summary>
/// Waiting on the frame loop. A wait belongs to a node: it goes on while that is inactive, and is cancelled when
/// it is destroyed.
/// </summary>
public static class Flows
{
    /// <summary>Starts a flow that nobody awaits. Its failure is logged; its cancellation is its quiet end.</summary>
    public static void Run(this ISceneObject owner, Task flow) => _ = Observe(owner, flow);

    // Not async void: the caller's synchronization context would wait for a flow that outlives its loop.
    private static async Task Observe(ISceneObject owner, Task flow)
    {
        try
        {
            await flow;
        }
        catch (OperationCanceledException) { }
        catch (Exception failure)
        {
            owner.Node.Loop.Log.Exception(failure);
        }
    }

    public static Task NextFrame(this ISceneObject owner, CancellationToken token = default) =>
        owner.Node.Loop.Waits.Add(owner.Node, static () => true, token);

    public static Task Delay(this ISceneObject owner, int milliseconds, CancellationToken token = default)
    {
        var loop = owner.Node.Loop;

        // The slack keeps a sum of rounded frame times from costing one frame more.
        var due = loop.Time + milliseconds / 1000.0 - 0.0001;
        return loop.Waits.Add(owner.Node, () => loop.Time >= due, token);
    }

    /// <summary>Goes straight on when the condition holds already.</summary>
    public static Task WaitUntil(this ISceneObject owner, Func<bool> condition, CancellationToken token = default) =>
        !owner.Node.IsDestroyed && condition()
            ? Task.CompletedTask
            : owner.Node.Loop.Waits.Add(owner.Node, condition, token);

    /// <summary>Starts an operation that reports its end through a callback, and waits for that.</summary>
    public static async Task WaitForCallback(this ISceneObject owner, Action<Action> start)
    {
        var called = new TaskCompletionSource();
        using var abandon = owner.Node.DestroyToken.Register(() => called.TrySetCanceled());
        start(() => called.TrySetResult());
        await called.Task;
    }
}
