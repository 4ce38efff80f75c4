using Mivolane.Engine.Graphics;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;
using SkiaSharp;

namespace Mivolane.Game.Tests.Board.Drawing;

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
    public void The_idle_map_allocates_under_a_kilobyte_a_frame()
    {
        using var game = GameDriver.StartOnMap();
        game.Bench(60);
        Assert.InRange(game.Bench(120).BytesPerFrame, 0, 1023);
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
