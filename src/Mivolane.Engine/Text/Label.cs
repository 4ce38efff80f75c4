/*
 * Lays out a rich text in its rectangle and draws it, shrunk if it does not fit. Measuring and
 * drawing share two cached text blocks, one unwrapped and one for the last wrapping width. A
 * steady draw paints the glyphs directly, while an animated one draws a recorded picture of them.
 * Changing the text drops these caches and asks for a new layout.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Mivolane.Engine.Text;

/// <summary>Rich text, centred vertically in its rectangle.</summary>
public sealed class Label : Graphic, IContentSize
{
    private TextBlock? _unwrapped;
    private TextBlock? _wrapped;
    private float _wrappedWidth;
    private (Sprite Sprite, TextBlock Block, Color Color)? _snapshot;
    private string? _settledText;

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    public TextStyle Style { get; }

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            DropShapes();
            InvalidateLayout();
        }
    } = "";

    protected internal override float Overhang => Style.Size;

    // Drawn at rest, its glyphs come out the same for as long as its text does.
    protected internal override bool IsSettled => _settledText is not null && ReferenceEquals(_settledText, Text);

    private Font Font => Loop.Resources.Font(Style.Weight);
    private TextBlock Unwrapped => _unwrapped ??= new TextBlock(Text, Font, Style);

    float IContentSize.MeasureWidth() => Unwrapped.Size.X;

    float IContentSize.MeasureHeight(float width) => BlockFor(width).Size.Y;

    protected internal override void Draw(in DrawContext context)
    {
        // Keeps the very string drawn at rest, since IsSettled compares references; the setter
        // ignores an equal text and so leaves the reference alone.
        _settledText = context.IsSteady ? Text : null;
        if (Text.Length == 0 || Color.A <= 0 || context.Size.X <= 0)
            return;

        var block = BlockFor(context.Size.X);
        var ratios = context.Size / block.Size;
        // Line spacing is left out of the height check, so the blank space around the lines may
        // stick out. One line of size 20 with spacing 1.5 is 30 high, yet in a height of 24 it
        // gets 0.8 * 1.5 = 1.2 and is not shrunk.
        var shrink = MathF.Min(1, MathF.Min(ratios.X, ratios.Y * Style.LineSpacing));
        var size = block.Size * shrink;
        var corner = new SKPoint(Style.Align.Offset(context.Size.X - size.X), (context.Size.Y - size.Y) / 2);

        if (!context.IsSteady)
        {
            // Glyphs are rasterised anew for every scale, which an animation would pay for in each frame.
            var target = SKRect.Create(corner, new SKSize(size.X, size.Y));
            // Matches the margin recorded around the text in Snapshot, so that the text itself
            // still starts at the corner.
            target.Inflate(Margin * shrink, Margin * shrink);
            Snapshot(block).Draw(context, target, context.PaintWith(Color.White.WithAlpha(Color.A)));
            return;
        }

        DropSnapshot();
        context.Canvas.Translate(corner);
        context.Canvas.Scale(shrink);
        block.Draw(context.Canvas, SKPoint.Empty, context.Paint, Color, context.Opacity);
    }

    protected override void OnDestroy() => DropShapes();

    private float Margin => Style.OutlineWidth + Style.Size * 0.1f;

    private TextBlock BlockFor(float width)
    {
        if (!Style.Wraps || width <= 0 || width >= Unwrapped.Size.X)
            return Unwrapped;
        // Only one width is kept, so asking for another disposes the block handed out before.
        if (_wrapped is null || width != _wrappedWidth)
        {
            _wrapped?.Dispose();
            (_wrapped, _wrappedWidth) = (new TextBlock(Text, Font, Style, width), width);
        }
        return _wrapped;
    }

    private Sprite Snapshot(TextBlock block)
    {
        // Recorded opaque, with the alpha applied when drawing, so a fade reuses the picture. A
        // new width brings a new block, so comparing blocks covers that too.
        var color = Color.WithAlpha(1);
        if (_snapshot is { } kept && kept.Block == block && kept.Color == color)
            return kept.Sprite;

        DropSnapshot();
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { IsAntialias = true };
        var canvas = recorder.BeginRecording(SKRect.Create(block.Size.X + 2 * Margin, block.Size.Y + 2 * Margin));
        block.Draw(canvas, new SKPoint(Margin, Margin), paint, color);
        _snapshot = (new Sprite(recorder.EndRecording()), block, color);
        return _snapshot.Value.Sprite;
    }

    private void DropSnapshot()
    {
        _snapshot?.Sprite.DropRasters();
        _snapshot = null;
    }

    private void DropShapes()
    {
        DropSnapshot();
        _unwrapped?.Dispose();
        _wrapped?.Dispose();
        _unwrapped = _wrapped = null;
    }
}
