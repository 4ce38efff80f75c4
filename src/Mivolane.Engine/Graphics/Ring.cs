/*
 * Strokes an oval within the graphic's bounds: nothing at a fill of zero or below, a closed
 * outline from one upwards, an arc in between.
 */
using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>A circle's outline with round ends, filled clockwise from the top.</summary>
public sealed class Ring : Graphic
{
    public required float Thickness { get; set; }
    public float FillAmount { get; set; } = 1;

    protected internal override void Draw(in DrawContext context)
    {
        if (FillAmount <= 0)
            return;

        var paint = context.PaintWith(Color);
        paint.IsStroke = true;
        paint.StrokeWidth = Thickness;
        paint.StrokeCap = SKStrokeCap.Round;
        // A stroke straddles its path, so the path moves in by half the thickness and the outer
        // edge meets the bounds.
        var circle = SKRect.Inflate(context.Bounds, -Thickness / 2, -Thickness / 2);
        if (FillAmount >= 1)
            context.Canvas.DrawOval(circle, paint);
        else
            context.Canvas.DrawArc(circle, -90, 360 * FillAmount, useCenter: false, paint);
    }
}
