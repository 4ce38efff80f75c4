using Mivolane.Engine.Graphics;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;
using SkiaSharp;

namespace Mivolane.Game.Tests.Board.Drawing;

[Collection(nameof(AloneInTheProcess))]
public sealed class MapDrawingTests
{
    // Clear of the buttons, the notices and the character, which move.
    private static readonly SKRectI StillPart = new(60, 250, 360, 400);

    [Fact]
    public void After_a_zoom_the_picture_settles_to_the_one_drawn_afresh()
    {
        using var zoomed = GameDriver.StartOnMap();
        zoomed.Bench(2);
        zoomed.Invoke(() => zoomed.Resolve<CameraManagerProvider>().StartMoveCameraAnimation("48", null));
        zoomed.Bench(100);

        // The next picture follows on from the drawn frames, so it shows only what those have left behind.
        zoomed.StepFrames();

        using var fresh = GameDriver.StartOnMap();
        var camera = zoomed.CameraPosition();
        fresh.PlaceCamera(camera.X, camera.Y, camera.Z);

        Assert.True(Pixels(fresh).SequenceEqual(Pixels(zoomed)));
    }

    [Fact]
    public void Kept_pixels_follow_a_boards_colour()
    {
        using var game = GameDriver.StartOnMap();
        var before = Pixels(game);

        game.Resolve<RouteManagerProvider>().GetStationFromStationId(1042)!.backgroud.Color = Palette.Base;
        game.StepFrames();

        var reached = Palette.Base.ToSkia();
        Assert.DoesNotContain(reached, before);
        Assert.Contains(reached, Pixels(game));
    }

    [Fact]
    public void The_pixels_kept_of_a_map_at_rest_follow_a_lines_colour()
    {
        using var game = GameDriver.StartOnMap();
        game.Bench(30);
        var marked = new Color(1, 0, 1);
        var route = game.Resolve<RouteManagerProvider>();
        foreach (var segment in Enumerable.Range(1, 100).SelectMany(line => route.GetRouteLine($"{line}")))
            segment.Color = marked;
        game.Bench(1);

        // Drawn by the renderer that has kept the map's pixels, not by a fresh one.
        var shot = Path.Combine(Path.GetTempPath(), $"mivolane-{Guid.NewGuid():N}.png");
        try
        {
            game.Shot(shot);
            using var screen = SKBitmap.Decode(shot);
            Assert.Contains(marked.ToSkia(), screen.Pixels);
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [Fact]
    public void The_idle_map_allocates_under_a_kilobyte_a_frame()
    {
        using var game = GameDriver.StartOnMap();
        DrawUntilAtRest(game);
        Assert.InRange(game.Bench(120).BytesPerFrame, 0, 1023);
    }

    /// <summary>
    /// The map's first frames draw its pictures at this size and keep its pixels, while its buttons and notices come in,
    /// all of which allocates. It is at rest once nothing on it has moved for three frames: the renderer keeps what has
    /// stood still for two, in the third.
    /// </summary>
    private static void DrawUntilAtRest(GameDriver game)
    {
        DisplayItem[] before = [];
        var stillFrames = 0;
        game.Measured = new FrameCosts();
        game.StepUntil(
            () =>
            {
                var now = game.Loop.Display.UnhiddenItems.ToArray();
                stillFrames = now.AsSpan().SequenceEqual(before) ? stillFrames + 1 : 0;
                before = now;
                return stillFrames == 3 && !game.Loop.Background.Pending.Any();
            },
            what: "the map at rest"
        );
        game.Measured = null;
    }

    private static SKColor[] Pixels(GameDriver game)
    {
        using var renderer = new Renderer(game.Loop);
        using var screen = SKBitmap.Decode(renderer.Screenshot(432, 936));
        using var part = new SKBitmap();
        screen.ExtractSubset(part, StillPart);
        return part.Pixels;
    }
}
