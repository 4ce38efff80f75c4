using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>Beams from the middle of its rectangle that fade towards their ends.</summary>
public sealed class Rays : Graphic
{
    private const int Beams = 14;

    private readonly SKPath _beams = BuildBeams();
    private SKShader? _fade;
    private SKColor _fadeColor;

    protected internal override void Draw(in DrawContext context)
    {
        var color = Color.ToSkia();
        if (_fade is null || color != _fadeColor)
        {
            _fade?.Dispose();
            _fade = SKShader.CreateRadialGradient(
                default,
                1,
                [color, color.WithAlpha(0)],
                [0.35f, 1],
                SKShaderTileMode.Clamp
            );
            _fadeColor = color;
        }

        var paint = context.PaintWith(Color.White);
        paint.Shader = _fade;

        // Smoothing these long edges doubles the cost, and where the pixels are small its absence does not show.
        paint.IsAntialias = context.ScreenScale < 1;
        context.Canvas.Translate(context.Size.X / 2, context.Size.Y / 2);
        context.Canvas.Scale(context.Size.X / 2, context.Size.Y / 2);
        context.Canvas.DrawPath(_beams, paint);
        paint.Shader = null;
    }

    private static SKPath BuildBeams()
    {
        using var builder = new SKPathBuilder();
        for (var edge = 0; edge < 2 * Beams; edge++)
        {
            if (edge % 2 == 0)
                builder.MoveTo(0, 0);
            var (sin, cos) = MathF.SinCos(edge * MathF.PI / Beams);
            builder.LineTo(cos, sin);
        }
        return builder.Detach();
    }
}
