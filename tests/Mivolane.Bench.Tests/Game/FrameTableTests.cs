/*
 * Checks which frame time stands for a stop and how its row of times is printed when some of its
 * frames drew nothing. Each test fills a FrameCosts through the two helpers at the end, then asks
 * FrameTable for both results.
 */
using Mivolane.Bench.Game;
using Mivolane.Host.Driving;

namespace Mivolane.Bench.Tests.Game;

public sealed class FrameTableTests
{
    [Fact]
    public void Frames_that_drew_nothing_do_not_hide_the_slow_ones_that_drew()
    {
        // A short pop-up's 80 frames, two of them slow, and 120 in which nothing changed.
        var costs = Frames((1, 78), (20, 2));
        // Among all 200 frames the 99th percentile, the 198th by rank, would be 1 ms; the 80 drawn
        // ones alone give 20 ms.
        AddUndrawn(costs, 0.2, 120);

        Assert.Equal(20, FrameTable.Held(costs));
        Assert.Equal($"{80, 6}{1.0, 7:0.0}{"-", 7}{20.0, 7:0.0}", FrameTable.Times(costs));
    }

    [Fact]
    public void A_stop_whose_frames_all_drew_nothing_says_so_and_holds_its_worst_frame()
    {
        // One of them waited for work that it had begun ahead of time.
        var costs = new FrameCosts();
        AddUndrawn(costs, 0.2, 199);
        // With no drawn frame to go by, the slowest undrawn one is held, 12 ms rather than 0.2.
        AddUndrawn(costs, 12, 1);

        Assert.Equal(12, FrameTable.Held(costs));
        Assert.Equal($"{0, 6}{"none drew", 14}{12.0, 7:0.0}", FrameTable.Times(costs));
    }

    [Fact]
    public void Among_a_hundred_drawn_frames_and_more_the_99th_percentile_is_held()
    {
        var costs = Frames((2, 148), (9, 1), (30, 1));
        // Of the 150 drawn frames the 149th by rank takes 9 ms; counting these 50 as well would
        // lower the percentile to 2 ms.
        AddUndrawn(costs, 0.2, 50);

        Assert.Equal(9, FrameTable.Held(costs));
        Assert.Equal($"{150, 6}{2.0, 7:0.0}{9.0, 7:0.0}{30.0, 7:0.0}", FrameTable.Times(costs));
    }

    private static FrameCosts Frames(params (double Milliseconds, int Count)[] drawn)
    {
        var costs = new FrameCosts();
        foreach (var (milliseconds, count) in drawn)
        {
            for (var frame = 0; frame < count; frame++)
                costs.Add(TimeSpan.FromMilliseconds(milliseconds), 0, isDrawn: true);
        }
        return costs;
    }

    private static void AddUndrawn(FrameCosts costs, double milliseconds, int count)
    {
        for (var frame = 0; frame < count; frame++)
            costs.Add(TimeSpan.FromMilliseconds(milliseconds), 0, isDrawn: false);
    }
}
