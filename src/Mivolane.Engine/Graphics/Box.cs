using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>A filled rectangle with round corners, an optional border and a soft shadow below it.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that rounds the short sides completely, giving a pill or a circle.</summary>
    public const float Round = float.PositiveInfinity;

    // What it looked like when it was last drawn; its place and opacity are the renderer's to compare.
    private (float, float, Color, float, Color)? _drawn;

    public float Radius { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; }
    public float ShadowDepth { get; set; }
    public Color ShadowColor { get; set; }

    protected internal override bool IsOpaque => Radius == 0 && Color.A >= 1;
    protected internal override float Overhang => ShadowDepth * 2;

    protected internal override bool IsSettled => _drawn == Look;

    private (float, float, Color, float, Color) Look => (Radius, BorderWidth, BorderColor, ShadowDepth, ShadowColor);

    protected internal override void Draw(in DrawContext context)
    {
        _drawn = Look;
        var bounds = context.Bounds;
        var radius = MathF.Min(Radius, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (ShadowDepth > 0 && Color.A > 0)
            DrawShadow(context, bounds, radius);

        // Square boxes often meet edge to edge, where smoothing would leave a seam.
        context.Paint.IsAntialias = radius > 0 || !context.IsUpright;
        if (Color.A > 0)
            context.Canvas.DrawRoundRect(bounds, radius, radius, context.PaintWith(Color));
        if (BorderWidth > 0)
            DrawBorder(context, bounds, radius);
    }

    // Two offset copies read as a soft edge at a fraction of a blur's cost. Only their lowest strip can show.
    private void DrawShadow(in DrawContext context, SKRect bounds, float radius)
    {
        var paint = context.PaintWith(ShadowColor.WithAlpha(ShadowColor.A * Color.A * 0.5f));
        var strip = bounds with { Top = MathF.Max(bounds.Top, bounds.Bottom - 2 * radius - 2 * ShadowDepth) };
        for (var copy = 0; copy < 2; copy++)
        {
            strip.Offset(0, ShadowDepth * 0.7f);
            context.Canvas.DrawRoundRect(strip, radius, radius, paint);
        }
    }

    private void DrawBorder(in DrawContext context, SKRect bounds, float radius)
    {
        var paint = context.PaintWith(BorderColor);
        paint.IsStroke = true;
        paint.StrokeWidth = BorderWidth;
        bounds.Inflate(-BorderWidth / 2, -BorderWidth / 2);
        var inner = MathF.Max(0, radius - BorderWidth / 2);
        context.Canvas.DrawRoundRect(bounds, inner, inner, paint);
    }
}
