namespace Mivolane.Engine.Graphics;

/// <summary>Blurs the whole screen behind it, and washes it with its colour.</summary>
public sealed class BlurEffect : Graphic
{
    public BlurEffect() => Color = Color.Clear;

    protected internal override float Overhang => float.PositiveInfinity;

    // The renderer does the blurring, since it has to draw what lies behind at a reduced size.
    protected internal override void Draw(in DrawContext context)
    {
        if (Color.A > 0)
            context.Canvas.DrawPaint(context.PaintWith(Color));
    }
}
