using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>Draws display items onto a canvas, for a renderer: on its screen, or on one of the pictures that it keeps.</summary>
internal sealed class ItemPainter(FrameLoop loop, Renderer owner) : IDisposable
{
    private readonly SKPaint _paint = new();

    public Color Background { get; set; } = Color.White;

    /// <summary>Where a recording of a frame leaves the pixels that it names, to be made before it is played back.</summary>
    public PendingRasters Pending { get; } = new();

    public void Dispose() => _paint.Dispose();

    /// <summary>
    /// Whether it would draw what it drew when this renderer drew it last. What it tells is about that drawing, so for
    /// another renderer, as of a screenshot, it has not settled.
    /// </summary>
    public bool HasSettled(Graphic graphic) => graphic.IsSettled && graphic.LastDrawnBy == owner;

    /// <summary>From the screen's units to the pixels of the area.</summary>
    public Matrix3x2 ToPixels(SKRect area)
    {
        var scale = new Vector2(area.Width, area.Height) / loop.ScreenSize;
        return new Matrix3x2(scale.X, 0, 0, -scale.Y, area.Left, area.Bottom);
    }

    /// <summary>Items drawn apart from the screen, in bands: as what lies behind a blur, which has as much to draw.</summary>
    /// <param name="within">Where alone to draw, in the surface's pixels; null for all of the area.</param>
    /// <param name="parts">The same as rectangles.</param>
    public void Draw(
        SKSurface surface,
        Bands bands,
        SKRect area,
        ReadOnlySpan<DisplayItem> items,
        bool isBehindBlur,
        SKRegion? within = null,
        IReadOnlyList<SKRectI>? parts = null
    )
    {
        if (bands.Begin(surface, area) is { } recording)
        {
            if (within is not null)
                ClipTo(recording, within);
            Draw(recording, area, items, isBehindBlur, Pending);
            Pending.Finish();
            bands.Play(parts);
            return;
        }
        var canvas = surface.Canvas;
        var unclipped = canvas.Save();
        if (within is not null)
            ClipTo(canvas, within);
        Draw(canvas, area, items, isBehindBlur);
        canvas.RestoreToCount(unclipped);
    }

    // A region would clip the bands' pixels where the whole surface's lie, but a path moves with each band.
    public static void ClipTo(SKCanvas canvas, SKRegion region)
    {
        if (region.IsEmpty)
        {
            canvas.ClipRect(SKRect.Empty);
            return;
        }
        using var outline = region.GetBoundaryPath();
        canvas.ClipPath(outline, antialias: false);
    }

    /// <param name="rasters">Where a recording leaves the pixels that it names to be drawn; null to draw them at once.</param>
    public void Draw(
        SKCanvas canvas,
        SKRect area,
        ReadOnlySpan<DisplayItem> items,
        bool isBehindBlur = false,
        PendingRasters? rasters = null
    )
    {
        var toPixels = ToPixels(area);
        var unclipped = canvas.Save();
        Rect? clip = null;
        foreach (ref readonly var item in items)
        {
            if (item.Graphic is null)
                continue;
            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                var pixels = item.Clip.Transform(toPixels);
                canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
            }
            DrawGraphic(canvas, item, item.Graphic, toPixels, isBehindBlur, rasters);
        }
        canvas.RestoreToCount(unclipped);
    }

    private void DrawGraphic(
        SKCanvas canvas,
        in DisplayItem item,
        Graphic graphic,
        in Matrix3x2 toPixels,
        bool isBehindBlur,
        PendingRasters? rasters
    )
    {
        var rect = item.Node.ArrangedRect;
        var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * item.ToScreen * toPixels;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var pixelScale = new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

        graphic.LastDrawnBy = owner;
        canvas.SetMatrix(in matrix);
        _paint.Reset();
        _paint.IsAntialias = true;
        try
        {
            graphic.Draw(
                new DrawContext
                {
                    Canvas = canvas,
                    Paint = _paint,
                    Matrix = matrix,
                    Size = rect.Size,
                    Opacity = item.Opacity,
                    PixelScale = pixelScale,
                    ScreenScale = toPixels.M11,
                    IsSteady = graphic.KeepsScale(loop.Frame, pixelScale),
                    IsBehindBlur = isBehindBlur,
                    Rasters = rasters,
                }
            );
        }
        catch (Exception failure)
        {
            loop.Log.Exception(failure);
        }
    }
}
