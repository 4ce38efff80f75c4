namespace Mivolane.Engine.Loop;

/// <summary>
/// A result that a worker makes some frames before the loop first needs it. Taking it waits for the worker if it is not
/// done by then, and throws what the work threw.
/// </summary>
public sealed class Ahead<T>
{
    internal Ahead(Task<T> work) => Work = work;

    public T Value => Work.GetAwaiter().GetResult();

    public bool IsDone => Work.IsCompleted;

    internal Task<T> Work { get; }
}
