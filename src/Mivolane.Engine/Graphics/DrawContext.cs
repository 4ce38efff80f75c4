using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>
/// What a graphic draws with. The canvas has its origin at the top left of the node's rectangle and, unlike the
/// nodes, its y pointing down.
/// </summary>
public readonly ref struct DrawContext
{
    public required SKCanvas Canvas { get; init; }

    /// <summary>Shared by all graphics, and handed to each as a plain anti-aliased fill.</summary>
    public required SKPaint Paint { get; init; }

    /// <summary>From the canvas's units to pixels.</summary>
    public required SKMatrix Matrix { get; init; }

    public required Vector2 Size { get; init; }

    /// <summary>The alpha of the node and its ancestors, to be multiplied into every colour.</summary>
    public required float Opacity { get; init; }

    /// <summary>Pixels to the canvas's unit, along each axis.</summary>
    public required Vector2 PixelScale { get; init; }

    /// <summary>Pixels to the screen's unit.</summary>
    public required float ScreenScale { get; init; }

    /// <summary>False while the scale changes from frame to frame, when pixels made for it would be used once.</summary>
    public required bool IsSteady { get; init; }

    /// <summary>Drawn small to be blurred, where detail is lost: what is at hand will do.</summary>
    public bool IsBehindBlur { get; init; }

    /// <summary>Where new pixels are drawn before the frame is played back; null to draw them at once.</summary>
    internal PendingRasters? Rasters { get; init; }

    public bool IsUpright => Matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };

    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);

    /// <summary>The shared paint, in a colour faded by <see cref="Opacity"/>.</summary>
    public SKPaint PaintWith(Color color)
    {
        Paint.Color = color.ToSkia(Opacity);
        return Paint;
    }
}
