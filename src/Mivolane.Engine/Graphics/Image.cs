using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>Shows a sprite in its own proportions, tinted by multiplying with its colour.</summary>
public sealed class Image : Graphic, IContentSize
{
    private SKColor? _lastTint;

    // What it showed when it was last drawn at rest, where its pixels are made once and copied.
    private (Sprite? Sprite, bool Covers, float CornerRadius, float FillAmount)? _settled;

    public Sprite? Sprite
    {
        get;
        set
        {
            var resized = field?.Size != value?.Size;
            field = value;
            if (resized)
                InvalidateLayout();
        }
    }

    /// <summary>Fills the rectangle and crops the rest, instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The share that shows, clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    float IContentSize.MeasureWidth() =>
        Sprite is null ? 0
        : Node.SizeDelta.Y > 0 ? Node.SizeDelta.Y * Sprite.Size.X / Sprite.Size.Y
        : Sprite.Size.X;

    float IContentSize.MeasureHeight(float width) => Sprite is null ? 0 : width * Sprite.Size.Y / Sprite.Size.X;

    protected internal override bool IsSettled => _settled == (Sprite, Covers, CornerRadius, FillAmount);

    protected internal override void Draw(in DrawContext context)
    {
        _settled = context.IsSteady ? (Sprite, Covers, CornerRadius, FillAmount) : null;
        if (Sprite is null || Color.A <= 0 || FillAmount <= 0)
            return;

        var ratios = context.Size / Sprite.Size;
        var size = Sprite.Size * (Covers ? MathF.Max(ratios.X, ratios.Y) : MathF.Min(ratios.X, ratios.Y));
        var corner = (context.Size - size) / 2;
        var target = SKRect.Create(corner.X, corner.Y, size.X, size.Y);

        var clipped = Covers || CornerRadius > 0 || FillAmount < 1;
        if (clipped)
        {
            context.Canvas.Save();
            Clip(context.Canvas, Covers ? context.Bounds : target);
        }

        var paint = context.PaintWith(Color.White.WithAlpha(Color.A));
        paint.IsAntialias = false;
        DrawTinted(Sprite, context, target, paint);

        if (clipped)
            context.Canvas.Restore();
    }

    private void Clip(SKCanvas canvas, SKRect area)
    {
        using var shape = new SKRoundRect(area, CornerRadius);
        canvas.ClipRoundRect(shape, antialias: CornerRadius > 0);
        if (FillAmount >= 1)
            return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    private void DrawTinted(Sprite sprite, in DrawContext context, SKRect target, SKPaint paint)
    {
        var tint = Color.WithAlpha(1).ToSkia();
        var isChanging = _lastTint is not null && _lastTint != tint;
        _lastTint = tint;
        if (isChanging)
            _settled = null;
        if (!isChanging)
        {
            sprite.Draw(context, target, paint, tint == SKColors.White ? null : tint);
            return;
        }

        // While the colour is animated, pixels made for it would be used once.
        using var filter = Sprite.TintFilter(tint);
        paint.ColorFilter = filter;
        sprite.Draw(context, target, paint);
    }
}
