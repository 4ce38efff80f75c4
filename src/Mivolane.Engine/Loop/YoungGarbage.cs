namespace Mivolane.Engine.Loop;

/// <summary>
/// Has the collector take the youngest garbage between frames, in the time that the loop would sleep, before it stops
/// every thread in the middle of one to do so. The heap is the whole process's, so one is enough for every loop in it.
/// </summary>
/// <remarks>
/// What makes a young collection slow is the number of objects that outlive it, scattered among the dead ones. Left to
/// itself, the collector waits until the youngest generation is full (8 MB, as the window's project sets it), keeps
/// more, and stops the game for 8 to 20 ms. Taken this often, most collections are over in 2 to 4 ms.
/// </remarks>
public sealed class YoungGarbage
{
    /// <summary>So much may be allocated, by any thread, before a collection is due.</summary>
    public const long Share = 1_500_000;

    /// <summary>
    /// A collection waits for a frame that leaves this much of its beat: about the longest that one takes once the game
    /// has run for a while.
    /// </summary>
    public static readonly TimeSpan Longest = TimeSpan.FromMilliseconds(11);

    private readonly Func<long> _allocated;
    private readonly Func<int> _collections;
    private readonly Action _collect;
    private int _seenCollections;
    private long _allocatedThen;

    public YoungGarbage()
        : this(
            static () => GC.GetTotalAllocatedBytes(precise: false),
            static () => GC.CollectionCount(0),
            static () => GC.Collect(0, GCCollectionMode.Forced, blocking: true)
        ) { }

    /// <summary>Counts and collects with these instead of the runtime's own.</summary>
    /// <param name="allocated">The bytes that all threads have allocated so far.</param>
    /// <param name="collections">The collections of the youngest generation so far.</param>
    /// <param name="collect">Collects the youngest generation, and returns once it is done.</param>
    public YoungGarbage(Func<long> allocated, Func<int> collections, Action collect)
    {
        (_allocated, _collections, _collect) = (allocated, collections, collect);
        Restart();
    }

    /// <summary>Call once a frame is shown. A collection that the runtime made of its own starts the count again.</summary>
    /// <param name="timeLeft">How long it is until the next frame is due to start.</param>
    /// <returns>Whether it collected.</returns>
    public bool CollectIfDue(TimeSpan timeLeft)
    {
        if (_collections() != _seenCollections)
        {
            Restart();
            return false;
        }
        if (_allocated() - _allocatedThen < Share || timeLeft < Longest)
            return false;

        _collect();
        Restart();
        return true;
    }

    private void Restart() => (_seenCollections, _allocatedThen) = (_collections(), _allocated());
}
