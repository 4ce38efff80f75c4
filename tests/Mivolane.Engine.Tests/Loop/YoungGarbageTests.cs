/*
 * Checks when YoungGarbage collects, with plain counters in place of the real allocation and
 * collection counts. Share must have been allocated since the last collection, whoever ran it, and
 * the beat must have at least Longest left.
 */
namespace Mivolane.Engine.Tests.Loop;

public class YoungGarbageTests
{
    private static readonly TimeSpan Room = YoungGarbage.Longest;

    [Fact]
    public void It_collects_after_a_share_since_the_last_collection_of_either_kind_and_when_the_beat_has_room()
    {
        long allocated = 0;
        var collections = 0;
        var collected = 0;
        var garbage = new YoungGarbage(
            () => allocated,
            () => collections,
            () =>
            {
                // A collection that the object asks for raises the common count too, as one by the
                // runtime does.
                collected++;
                collections++;
            }
        );

        allocated = YoungGarbage.Share - 1;
        Assert.False(garbage.CollectIfDue(Room));
        allocated++;
        Assert.False(garbage.CollectIfDue(Room - TimeSpan.FromMilliseconds(1)));
        Assert.True(garbage.CollectIfDue(Room));
        Assert.False(garbage.CollectIfDue(Room));

        // The runtime collected by itself, late in that frame: the next share counts from here.
        allocated += YoungGarbage.Share - 10;
        collections++;
        Assert.False(garbage.CollectIfDue(Room));
        allocated += YoungGarbage.Share - 1;
        Assert.False(garbage.CollectIfDue(Room));
        allocated++;
        Assert.True(garbage.CollectIfDue(Room));

        // The collection that the test only counted is not among these.
        Assert.Equal(2, collected);
    }
}
