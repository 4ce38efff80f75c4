using System.Diagnostics;
using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>
/// What lies behind a blur, blurred. It mostly stands still, so pictures are kept of the items before the first that
/// moved, faded or recoloured in the frame before and of those after the last, and only the items between are drawn
/// again. Changes inside a graphic that do none of that, and fades and pulses of small items, wait for the next such
/// change or for the blur to lift: this small and this soft, they would not show.
/// </summary>
internal sealed class KeptBackdrop(FrameLoop loop, ItemPainter painter) : IDisposable
{
    // What lies behind a blur is drawn this small whatever the window's size: the detail would be lost anyway.
    private const float BlurScale = 0.2f;
    private const float BlurSigma = 1.8f;

    // In pixels of the blurred picture, as far as Skia's kernel for that sigma reaches.
    private const int BlurReach = 6;

    private readonly Bands _bands = new();
    private readonly SKPaint _edges = new();
    private readonly SKPaint _blur = new() { BlendMode = SKBlendMode.Src };

    // What the backdrop shows, item by item.
    private readonly List<Glimpse> _behind = [];
    private SKSurface? _sharp;
    private SKSurface? _blurred;
    private SKSurface? _extended;
    private SKSurface? _halfSize;
    private SKImage? _backdrop;

    // The backdrop at half the screen's size, which is stretched to the whole of it.
    private SKImage? _enlarged;

    // The pictures of the items that stood still: how many there are before the first that changed, and where those
    // after the last begin.
    private SKImage? _still;
    private int _stillItems;
    private SKSurface? _layer;
    private SKImage? _over;
    private int _overFrom;

    // Whether the backdrop is the last frame, shrunk, which stands in for a single frame.
    private bool _isStandIn;

    public bool IsKept => _backdrop is not null;

    private float ScreenArea => loop.ScreenSize.X * loop.ScreenSize.Y;

    /// <param name="items">What lies behind the blur.</param>
    /// <param name="lastFrame">The surface that holds the frame before this one, if any does.</param>
    /// <param name="lastArea">Where on that surface the last frame lies.</param>
    /// <returns>Whether the picture of the backdrop is the one that the last frame showed.</returns>
    public bool Keep(ReadOnlySpan<DisplayItem> items, SKSurface? lastFrame, SKRectI lastArea)
    {
        // The frame before a blur showed what lies behind it, so the first frame of a pop-up, which has the most to
        // do, shrinks that. The next draws it, but for the blur's own wash, which mostly fades in over the next
        // frames; a fresh backdrop is taken to stand still until the next frame shows otherwise.
        var changes =
            _backdrop is null ? (0, items.Length)
            : _isStandIn ? (items.Length - 1, items.Length)
            : Changes(items);
        if (changes is (int first, int end))
        {
            var standIn = _backdrop is null && lastFrame is not null ? ShrinkLastFrame(lastFrame, lastArea) : null;
            _backdrop?.Dispose();
            _backdrop = standIn ?? DrawBackdrop(items, first, end);
            _isStandIn = standIn is not null;
            Pictures.Drop(ref _enlarged);
        }
        Glimpse.Remember(_behind, items);
        return _enlarged is not null;
    }

    // Smooth stretching is the costly part, and is done once for each backdrop. On a blurred picture, doubling the
    // pixels for the last step does not show.
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var backdrop = _backdrop ?? throw new UnreachableException();
        var half = new SKImageInfo(Math.Max(1, (int)area.Width / 2), Math.Max(1, (int)area.Height / 2));
        if (_halfSize?.Canvas.DeviceClipBounds != half.Rect)
        {
            _halfSize?.Dispose();
            _halfSize = SKSurface.Create(Pictures.Opaque(half));
            Pictures.Drop(ref _enlarged);
        }
        if (_enlarged is null)
        {
            _halfSize.Canvas.DrawImage(backdrop, half.Rect, new SKSamplingOptions(SKFilterMode.Linear));
            _enlarged = _halfSize.Snapshot();
        }
        canvas.DrawImage(_enlarged, area, SKSamplingOptions.Default);
    }

    public void Forget()
    {
        _behind.Clear();
        Pictures.Drop(ref _backdrop);
        Pictures.Drop(ref _still);
        Pictures.Drop(ref _enlarged);
        Pictures.Drop(ref _over);
    }

    public void Dispose()
    {
        Forget();
        _bands.Dispose();
        _edges.Dispose();
        _blur.Dispose();
        _sharp?.Dispose();
        _layer?.Dispose();
        _blurred?.Dispose();
        _extended?.Dispose();
        _halfSize?.Dispose();
    }

    /// <summary>The last frame, blurred; null where its pixels are out of reach.</summary>
    private SKImage? ShrinkLastFrame(SKSurface screen, SKRectI area)
    {
        using var pixels = screen.PeekPixels();
        if (pixels is null || !pixels.Info.Rect.Contains(area))
            return null;
        using var shown = pixels.ExtractSubset(area);
        using var image = SKImage.FromPixels(shown);
        var sharp = Sharp(out var size);
        sharp.Canvas.DrawImage(image, size.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return Blurred(sharp, size);
    }

    private SKSurface Sharp(out SKImageInfo size)
    {
        size = new SKImageInfo((int)(loop.ScreenSize.X * BlurScale), (int)(loop.ScreenSize.Y * BlurScale));
        return _sharp ??= SKSurface.Create(Pictures.Opaque(size));
    }

    private SKImage Blurred(SKSurface sharp, SKImageInfo size)
    {
        _blurred ??= SKSurface.Create(Pictures.Opaque(size));
        using (var picture = Pictures.CopyOf(sharp))
            Blur(picture, _blurred.Canvas);
        return _blurred.Snapshot();
    }

    private SKImage DrawBackdrop(ReadOnlySpan<DisplayItem> items, int first, int end)
    {
        var sharp = Sharp(out var size);

        if (_still is null || first != _stillItems)
        {
            _stillItems = first;
            sharp.Canvas.Clear(painter.Background.ToSkia());
            painter.Draw(sharp, _bands, size.Rect, items[..first], isBehindBlur: true);
            _still?.Dispose();
            _still = Pictures.CopyOf(sharp);
        }
        else
            sharp.Canvas.DrawImage(_still, 0, 0, SKSamplingOptions.Default);
        painter.Draw(sharp, _bands, size.Rect, items[first..end], isBehindBlur: true);
        if (end < items.Length)
            sharp.Canvas.DrawImage(Over(items, end, size), 0, 0, SKSamplingOptions.Default);
        else
            Pictures.Drop(ref _over);
        return Blurred(sharp, size);
    }

    /// <summary>
    /// Blurs as if the picture went on beyond its edges as they are. Skia does that itself at twice the cost of a blur
    /// that lets the picture fade out at its edges, so the edges are drawn on here as far as the blur reaches, for the
    /// same pixels.
    /// </summary>
    private void Blur(SKImage sharp, SKCanvas into)
    {
        var inside = SKRect.Create(BlurReach, BlurReach, sharp.Width, sharp.Height);
        _extended ??= SKSurface.Create(
            Pictures.Opaque(new SKImageInfo((int)inside.Right + BlurReach, (int)inside.Bottom + BlurReach))
        );
        var canvas = _extended.Canvas;
        canvas.DrawImage(sharp, inside.Left, inside.Top, SKSamplingOptions.Default);

        using var edges = sharp.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(inside.Left, inside.Top)
        );
        _edges.Shader = edges;
        canvas.Save();
        canvas.ClipRect(inside, SKClipOperation.Difference);
        canvas.DrawPaint(_edges);
        canvas.Restore();
        _edges.Shader = null;

        // A filter hoards every result for as long as it lives, so each backdrop gets its own.
        using var filter = SKImageFilter.CreateBlur(BlurSigma, BlurSigma, SKShaderTileMode.Decal);
        _blur.ImageFilter = filter;
        using var extended = _extended.Snapshot();
        into.DrawImage(extended, -inside.Left, -inside.Top, SKSamplingOptions.Default, _blur);
    }

    /// <summary>The items from <paramref name="from"/> on, on a clear picture to be laid over the rest.</summary>
    private SKImage Over(ReadOnlySpan<DisplayItem> items, int from, SKImageInfo size)
    {
        if (_over is not null && from == _overFrom)
            return _over;
        _layer ??= SKSurface.Create(size);
        _layer.Canvas.Clear(SKColors.Transparent);
        painter.Draw(_layer.Canvas, size.Rect, items[from..], isBehindBlur: true);
        _over?.Dispose();
        (_over, _overFrom) = (_layer.Snapshot(), from);
        return _over;
    }

    /// <returns>
    /// The items to draw again, from the first that changed to the last; to the end when some came or went there.
    /// Null when none changed.
    /// </returns>
    private (int First, int End)? Changes(ReadOnlySpan<DisplayItem> items)
    {
        var (same, first, end) = (Math.Min(items.Length, _behind.Count), 0, items.Length);
        while (first < same && _behind[first].LooksLike(new Glimpse(items[first]), ScreenArea))
            first++;
        if (items.Length != _behind.Count)
            return (first, end);
        if (first == end)
            return null;
        while (_behind[end - 1].LooksLike(new Glimpse(items[end - 1]), ScreenArea))
            end--;
        return (first, end);
    }
}
