using SkiaSharp;

namespace Mivolane.Engine.Tests.Graphics;

public class RendererTests
{
    private readonly Stage _stage = new();

    [Fact]
    public void The_camera_draws_a_world_point_where_it_says_it_is()
    {
        var camera = _stage.Root.Child("Camera").Add(new Camera());
        camera.Node.Position = new Vector3(40, -71, -13);
        var world = _stage.Root.Child("World").With(node => node.Camera = camera);
        var station = world.Child("Station").Sized(0.2f).Add(new Box { Color = Color.Black }).Node;
        station.Position = new Vector3(42, -68, 0);

        var onScreen = camera.WorldToScreen(station.Position);

        Assert.Equal(375 + 2 * 108.19f, onScreen.X, 0.1f);
        Assert.Equal(0, Vector3.Distance(station.Position, camera.ScreenToWorld(onScreen)), 0.001f);
        Assert.Equal(0, BrightnessAt(onScreen));
    }

    [Fact]
    public void A_blur_softens_what_is_behind_it_and_not_what_is_in_front()
    {
        _stage.Root.Child("Behind").DockBottom(400).Add(new Box { Color = Color.Black });
        _stage.Root.Child("Blur").Add(new BlurEffect());
        _stage.Root.Child("InFront").DockTop(400).Add(new Box { Color = Color.Black });

        Assert.InRange(BrightnessAt(new Vector2(375, 403)), 60, 220);
        Assert.Equal(255, BrightnessAt(new Vector2(375, 1221)));
    }

    private int BrightnessAt(Vector2 point)
    {
        using var renderer = new Renderer(_stage.Loop);
        using var picture = SKBitmap.Decode(renderer.Screenshot(750, 1624));
        return picture.GetPixel((int)point.X, 1624 - (int)point.Y).Red;
    }
}
