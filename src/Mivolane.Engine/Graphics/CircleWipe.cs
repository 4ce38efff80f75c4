using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>Covers its rectangle, except for a circle in the middle.</summary>
public sealed class CircleWipe : Graphic
{
    /// <summary>As a share of the rectangle's height; 0 covers everything.</summary>
    public float Radius { get; set; }

    protected internal override bool IsOpaque => Radius <= 0 && Color.A >= 1;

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
