/*
 * Plays the finish effect of a line on the real map and watches it frame by frame. The test keeps
 * the segments' looks, starts the effect on a child of the game manager's node, and steps the loop
 * until the callback sets isDone. While it runs, the dashed segment must be hidden and the solid
 * one widened; afterwards the looks must equal the kept ones.
 */
using Mivolane.Engine.Graphics;
using Mivolane.Engine.Nodes;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Turn;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Turn;

public sealed class LineFlashTests
{
    [Fact]
    public void A_finished_line_flashes_five_times_widened_for_the_camera_and_then_looks_as_before()
    {
        using var game = GameDriver.StartOnMap();
        game.PlaceCamera(40, -70, -13);
        var segments = game.Find<RouteManager>()
            .routeLineTransform.GetList()
            .First(line => line.Value.Any(segment => segment.IsDashed))
            .Value;
        var (solid, dashed) = (
            segments.First(segment => !segment.IsDashed),
            segments.First(segment => segment.IsDashed)
        );
        var before = Looks(segments);
        var (flashes, wasLight, isDone) = (0, false, false);
        var start = game.Loop.Time;

        game.Invoke(() =>
            game.Find<GameManager>()
                .Node.Child("Flash")
                .Add(new RosenFinishEffect())
                .StartEffect(segments, () => isDone = true)
        );
        game.StepUntil(() =>
        {
            // Checked first because the looks are restored by the time the callback has run, so
            // the assertions below would fail.
            if (isDone)
                return true;

            // The farther the camera, the wider: at depth -13 a little less than three times.
            Assert.False(dashed.IsVisible);
            Assert.Equal(2.754, solid.Width / LineMaker.Width, 0.01);
            // The lift towards the camera is a hundredth of the widening: 2.754 gives -0.02754.
            Assert.Equal(-0.02754, solid.Z, 0.001);
            var isLight = solid.Color != before[segments.ToList().IndexOf(solid)].Color;
            // Counts changes from normal to light, so a flash lasting many frames counts once.
            flashes += isLight && !wasLight ? 1 : 0;
            wasLight = isLight;
            return false;
        });

        Assert.Equal(5, flashes);
        Assert.Equal(2.5, game.Loop.Time - start, 0.1);
        Assert.Equal(before, Looks(segments));
    }

    private static List<(Color Color, float Width, float Z, bool IsVisible)> Looks(IEnumerable<LineSegment> segments) =>
        [.. segments.Select(segment => (segment.Color, segment.Width, segment.Z, segment.IsVisible))];
}
