using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>A filled rectangle with round corners, an optional border and a soft shadow below it.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that rounds the short sides completely, giving a pill or a circle.</summary>
    public const float Round = float.PositiveInfinity;

    // How far the shadow's copies fall below the box, in shadow depths.
    private const float ShadowStep = 0.7f;

    private readonly KeptPixels _kept = new();

    // What the kept pixels show, and what the frame before drew.
    private Look _keptLook;
    private Look _lastLook;

    public float Radius { get; set; }
    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; }
    public float ShadowDepth { get; set; }
    public Color ShadowColor { get; set; }

    protected internal override bool IsOpaque => Radius == 0 && Color.A >= 1;

    // Its place and opacity are the renderer's to compare.
    protected internal override bool IsSettled =>
        _lastLook
        == _lastLook with
        {
            Radius = Radius,
            Color = Color,
            BorderWidth = BorderWidth,
            BorderColor = BorderColor,
            ShadowDepth = ShadowDepth,
            ShadowColor = ShadowColor,
        };
    protected internal override float Overhang => ShadowDepth * 2;

    /// <summary>
    /// A box with a shadow or a border is up to four smoothed shapes, so once it has stood still for a frame its pixels
    /// are kept and copied. A plain fill is left to Skia, which fills its inside faster than it copies pixels.
    /// </summary>
    protected internal override void Draw(in DrawContext context)
    {
        var look = new Look(this, context);
        var isStill = look == _lastLook && context.IsUpright && (ShadowDepth > 0 && Color.A > 0 || BorderWidth > 0);
        _lastLook = look;
        if (!isStill)
        {
            _kept.Dispose();
            look.Draw(context.Canvas, context.Paint);
            return;
        }

        var area = PixelArea(context);
        if (_kept.IsEmpty || look != _keptLook)
            Keep(context, area, look);
        _kept.Copy(context, area.Location);
    }

    // Apart from Draw, which would otherwise allocate what the drawing captures in every frame.
    private void Keep(in DrawContext context, SKRectI area, Look look)
    {
        var matrix = context.Matrix;
        _kept.Make(context, area, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Concat(in matrix);
            look.Draw(canvas, paint);
        });
        _keptLook = look;
    }

    protected override void OnDisable() => _kept.Dispose();

    protected override void OnDestroy() => _kept.Dispose();

    // Whole pixels around all that it draws, with one to spare for the smoothing.
    private SKRectI PixelArea(in DrawContext context)
    {
        var drawn = context.Bounds;
        drawn.Bottom += 2 * ShadowStep * ShadowDepth;
        var area = SKRectI.Ceiling(context.Matrix.MapRect(drawn), outwards: true);
        area.Inflate(1, 1);
        return area;
    }

    /// <summary>
    /// All that its pixels depend on. Moving by whole pixels does not change them, so only the fraction of a pixel
    /// that the box stands off the grid counts.
    /// </summary>
    private readonly record struct Look(
        Vector2 Size,
        float Radius,
        Color Color,
        float BorderWidth,
        Color BorderColor,
        float ShadowDepth,
        Color ShadowColor,
        float Opacity,
        SKMatrix Placing
    )
    {
        public Look(Box box, in DrawContext context)
            : this(
                context.Size,
                box.Radius,
                box.Color,
                box.BorderWidth,
                box.BorderColor,
                box.ShadowDepth,
                box.ShadowColor,
                context.Opacity,
                context.Matrix with
                {
                    TransX = context.Matrix.TransX - MathF.Floor(context.Matrix.TransX),
                    TransY = context.Matrix.TransY - MathF.Floor(context.Matrix.TransY),
                }
            ) { }

        public void Draw(SKCanvas canvas, SKPaint paint)
        {
            var bounds = SKRect.Create(Size.X, Size.Y);
            var radius = MathF.Min(Radius, MathF.Min(bounds.Width, bounds.Height) / 2);
            if (ShadowDepth > 0 && Color.A > 0)
                DrawShadow(canvas, paint, bounds, radius);

            // Square boxes often meet edge to edge, where smoothing would leave a seam.
            paint.IsAntialias = radius > 0 || !IsUpright(canvas.TotalMatrix);
            if (Color.A > 0)
                canvas.DrawRoundRect(bounds, radius, radius, PaintWith(paint, Color));
            if (BorderWidth > 0)
                DrawBorder(canvas, paint, bounds, radius);
        }

        private static bool IsUpright(SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };

        private SKPaint PaintWith(SKPaint paint, Color color)
        {
            paint.Color = color.ToSkia(Opacity);
            return paint;
        }

        // Two offset copies read as a soft edge at a fraction of a blur's cost. Only their lowest strip can show.
        private void DrawShadow(SKCanvas canvas, SKPaint paint, SKRect bounds, float radius)
        {
            PaintWith(paint, ShadowColor.WithAlpha(ShadowColor.A * Color.A * 0.5f));
            var strip = bounds with { Top = MathF.Max(bounds.Top, bounds.Bottom - 2 * radius - 2 * ShadowDepth) };
            for (var copy = 0; copy < 2; copy++)
            {
                strip.Offset(0, ShadowDepth * ShadowStep);
                canvas.DrawRoundRect(strip, radius, radius, paint);
            }
        }

        private void DrawBorder(SKCanvas canvas, SKPaint paint, SKRect bounds, float radius)
        {
            PaintWith(paint, BorderColor);
            paint.IsStroke = true;
            paint.StrokeWidth = BorderWidth;
            bounds.Inflate(-BorderWidth / 2, -BorderWidth / 2);
            var inner = MathF.Max(0, radius - BorderWidth / 2);
            canvas.DrawRoundRect(bounds, inner, inner, paint);
        }
    }
}
