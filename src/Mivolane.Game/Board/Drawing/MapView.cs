using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>How the world falls on the canvas's pixels in one frame.</summary>
/// <param name="Origin">The pixel of the world's origin.</param>
/// <param name="Scale">Pixels to the world unit.</param>
/// <param name="Zoom">Screen units to the world unit, which do not depend on the window's size.</param>
/// <param name="IsSteady">Whether the scale is that of the frame before.</param>
/// <param name="Pixels">The part of the canvas that is drawn.</param>
public readonly record struct MapView(Vector2 Origin, Vector2 Scale, float Zoom, bool IsSteady, SKRect Pixels)
{
    public Rect Area => new(ToWorld(Pixels.Left, Pixels.Bottom), ToWorld(Pixels.Right, Pixels.Top));

    /// <summary>The view of a graphic that stands at the world's origin. Leaves the canvas counting in pixels.</summary>
    public static MapView Begin(in DrawContext context)
    {
        // Panning by whole pixels lets kept pictures be copied as they are, and keeps thin edges from shimmering.
        var origin = new Vector2(context.Matrix.TransX, context.Matrix.TransY);
        context.Canvas.ResetMatrix();
        return new MapView(
            context.IsSteady ? Vector2.Round(origin) : origin,
            context.PixelScale,
            context.PixelScale.X / context.ScreenScale,
            context.IsSteady,
            context.Canvas.DeviceClipBounds
        );
    }

    public SKPoint ToPixel(Vector2 point) => new(Origin.X + point.X * Scale.X, Origin.Y - point.Y * Scale.Y);

    private Vector2 ToWorld(float x, float y) => new((x - Origin.X) / Scale.X, (Origin.Y - y) / Scale.Y);
}
