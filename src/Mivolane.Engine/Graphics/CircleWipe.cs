using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>Covers its rectangle, except for a circle in the middle.</summary>
public sealed class CircleWipe : Graphic
{
    /// <summary>As a share of the rectangle's height; 0 covers everything.</summary>
    public float Radius { get; set; }

    protected internal override bool IsOpaque => Radius <= 0 && Color.A >= 1;

    // The square around the circle. A map that is being opened thus draws, and prepares its pictures, a little at a time.
    protected internal override Rect? Hole =>
        Color.A >= 1
            ? Rect.Around(Node.ArrangedRect.Center, new Vector2(2 * Radius * Node.ArrangedRect.Size.Y + 2))
            : null;

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = context.Bounds;
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        builder.AddRect(SKRect.Inflate(bounds, bounds.Height, bounds.Height));
        builder.AddCircle(bounds.MidX, bounds.MidY, Radius * bounds.Height);
        using var mask = builder.Detach();
        context.Canvas.DrawPath(mask, context.PaintWith(Color));
    }
}
