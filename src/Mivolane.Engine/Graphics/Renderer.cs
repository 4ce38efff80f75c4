using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>Draws a frame loop's screen on the CPU.</summary>
public sealed class Renderer(FrameLoop loop) : IDisposable
{
    // What lies behind a blur is drawn this small whatever the window's size: the detail would be lost anyway.
    private const float BlurScale = 0.2f;
    private const float BlurSigma = 1.8f;

    // In pixels of the blurred picture, as far as Skia's kernel for that sigma reaches.
    private const int BlurReach = 6;

    private const int FramesPerSweep = 600;

    // Beyond the rectangles that graphics draw in, in pixels.
    private const int SmoothingPixels = 2;

    // Of the screen's area, beyond which drawing the whole frame costs less than drawing so many parts of it.
    private const float MostlyCovered = 0.6f;

    // Of the screen's area, in which a fade, a change of colour or a pulse behind a blur goes unseen.
    private const float SmallShare = 0.05f;

    private readonly Bands _bands = new();
    private readonly Bands _sharpBands = new();
    private readonly Bands _settledBands = new();
    private readonly PendingRasters _pending = new();
    private readonly SKPaint _paint = new();
    private readonly SKPaint _blur = new() { BlendMode = SKBlendMode.Src };

    // What the kept backdrop shows, item by item.
    private readonly List<Glimpse> _behind = [];
    private SKSurface? _sharp;
    private SKSurface? _blurred;
    private SKSurface? _extended;
    private SKSurface? _halfSize;
    private SKImage? _backdrop;

    // The backdrop at half the screen's size, which is stretched to the whole of it.
    private SKImage? _enlarged;

    // The pictures of the items behind a blur that stood still: how many there are before the first that changed, and
    // where those after the last begin.
    private SKImage? _still;
    private int _stillItems;
    private SKSurface? _layer;
    private SKImage? _over;
    private int _overFrom;
    private long _framesDrawn;

    // Where the last frame was drawn.
    private SKSurface? _shown;
    private SKRectI _shownArea;
    private long _shownFrame = -1;

    // Whether the backdrop is the last frame, shrunk, which stands in for a single frame.
    private bool _isStandIn;

    // Whether the last frame had nothing to draw again over the kept pixels, and so left those of the frame before.
    private bool _isClippedAway;

    // What the last frame showed, item by item, and how many items from the back were settled in it.
    private readonly List<Glimpse> _shownItems = [];

    // In pixels, where the items in front of the settled ones drew in the last frame.
    private List<SKRectI> _frontAreas = [];
    private List<SKRectI> _lastFrontAreas = [];
    private readonly List<SKRectI> _changedAreas = [];
    private int _frontFrom;
    private readonly SKRegion _frontChanges = new();
    private int _lastSettled;

    // The pixels of the settled items at the back of the screen, and how many items they show.
    private SKBitmap? _settledPixels;
    private SKImage? _settled;
    private int _settledItems;
    private long _settledMade;

    // Lets Skia choose its routines for the processor's vector instructions. Over the benchmark's tour of every screen
    // the median frames add up to 9 % less at scale 1 and 10 % less at scale 2, the title's by half at scale 2; the map
    // at rest, mostly copies, costs the same.
    static Renderer() => SKGraphics.Init();

    public Color Background { get; set; } = Color.White;

    /// <summary>
    /// Draws the screen into <paramref name="area"/>, given in the surface's pixels. Nothing else should draw there
    /// between frames: the first frame of a blur takes what lies behind it from the last frame.
    /// </summary>
    /// <returns>False when nothing had changed, and the pixels of the last frame were left as they were.</returns>
    public bool Draw(SKSurface surface, SKRect area)
    {
        var pixels = SKRectI.Round(area);
        var lastFrame = (_shown, _shownArea, _shownFrame) == (surface, pixels, loop.Frame - 1) ? surface : null;
        if (lastFrame is not null && IsUnchanged(loop.Display.UnhiddenItems))
        {
            _shownFrame = loop.Frame;
            return false;
        }
        if (_bands.Begin(surface, area) is { } recording)
        {
            Draw(recording, area, _pending, lastFrame);
            _pending.Finish();
            _bands.Play();
        }
        else
            Draw(surface.Canvas, area, rasters: null, lastFrame);
        (_shown, _shownArea, _shownFrame) = (surface, pixels, loop.Frame);

        // What a pop-up covers has not left the screen, and is wanted sharp again the moment that it closes.
        if (++_framesDrawn % FramesPerSweep == 0 && _backdrop is null)
            loop.Resources.DropIdleRasters();
        return !_isClippedAway;
    }

    /// <summary>The screen as a PNG file, the given number of pixels wide and high.</summary>
    public byte[] Screenshot(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface, SKRect.Create(width, height));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        _bands.Dispose();
        _sharpBands.Dispose();
        _settledBands.Dispose();
        DropSettled();
        _frontChanges.Dispose();
        _paint.Dispose();
        _blur.Dispose();
        _sharp?.Dispose();
        _layer?.Dispose();
        _blurred?.Dispose();
        _extended?.Dispose();
        _halfSize?.Dispose();
        _backdrop?.Dispose();
        _still?.Dispose();
        _over?.Dispose();
        _enlarged?.Dispose();
    }

    /// <param name="lastFrame">The surface that holds the frame before this one in the area, if any does.</param>
    private void Draw(SKCanvas canvas, SKRect area, PendingRasters? rasters, SKSurface? lastFrame)
    {
        var items = loop.Display.UnhiddenItems;
        var blur = items.Length - 1;
        while (blur >= 0 && items[blur].Graphic is not BlurEffect)
            blur--;

        var outer = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        _isClippedAway = false;
        var front = blur + 1;
        if (blur >= 0)
        {
            DropSettled();
            var isAsBefore = KeepBackdrop(items[..front], lastFrame) && lastFrame is not null;
            var changes = FrontChanges(items, front, area, isAsBefore);
            Remember(_shownItems, items);
            ClipTo(canvas, changes);
            Enlarge(canvas, _backdrop ?? throw new UnreachableException(), area);
        }
        else
        {
            Forget();
            front = DrawSettled(canvas, area, items, lastFrame);
        }
        DrawItems(canvas, area, items[front..], rasters: rasters);
        canvas.RestoreToCount(outer);
    }

    /// <summary>Whether the screen shows what it showed in the last frame, with nothing that may have changed inside.</summary>
    private bool IsUnchanged(ReadOnlySpan<DisplayItem> items)
    {
        if (items.Length != _shownItems.Count || _backdrop is not null)
            return false;
        foreach (ref readonly var item in items)
        {
            if (item.Graphic is BlurEffect)
                return false;
        }
        return SettledItems(items) == items.Length;
    }

    /// <summary>
    /// The items at the back that are settled, as the ground, lines and boards of a map at rest, are kept as pixels once
    /// they have been so for a frame, and copied instead of drawn again: at rest most of a frame's cost is theirs.
    /// </summary>
    /// <returns>The first item that is left to be drawn.</returns>
    private int DrawSettled(SKCanvas canvas, SKRect area, ReadOnlySpan<DisplayItem> items, SKSurface? lastFrame)
    {
        var keptBefore = (_settledItems, _settledMade);
        // What is kept shows the items as they stood in every frame since; once one of them changes, it is out of date.
        // It is made again, or made to show more, once the same items have been settled for two frames.
        var settled = SettledItems(items);
        var size = new SKSizeI((int)area.Width, (int)area.Height);
        if (settled < _settledItems || _settledPixels?.Info.Size != size)
            _settledItems = 0;
        if (settled > _settledItems && settled == _lastSettled)
            KeepSettled(items[..settled], size);
        _lastSettled = settled;

        // Where the kept pixels lie on the screen as they did in the last frame, only where the items in front of them
        // changed has to be drawn again.
        var isAsBefore = lastFrame is not null && keptBefore == (_settledItems, _settledMade) && _settledItems > 0;
        if (_settledItems == 0)
        {
            // A frame that keeps nothing leaves the next nothing to draw over.
            _frontFrom = -1;
            Remember(_shownItems, items);
            canvas.Clear(Background.ToSkia());
            return 0;
        }
        var changes = FrontChanges(items, _settledItems, area, isAsBefore);
        Remember(_shownItems, items);
        ClipTo(canvas, changes);
        canvas.DrawImage(_settled, area.Left, area.Top, SKSamplingOptions.Default);
        return _settledItems;
    }

    // A region would clip the bands' pixels where the whole screen's lie, but a path moves with each band.
    private void ClipTo(SKCanvas canvas, SKRegion? changes)
    {
        if (changes is null)
            return;
        if (changes.IsEmpty)
        {
            _isClippedAway = true;
            canvas.ClipRect(SKRect.Empty);
            return;
        }
        using var outline = changes.GetBoundaryPath();
        canvas.ClipPath(outline, antialias: false);
    }

    /// <summary>
    /// Notes where the items from <paramref name="front"/> on draw, and gathers where those that changed or may have
    /// drawn then and draw now. Null where the whole screen is to be drawn again: when the last frame is not known, a
    /// change reaches over the whole screen, or the changes cover most of it.
    /// </summary>
    private SKRegion? FrontChanges(ReadOnlySpan<DisplayItem> items, int front, SKRect area, bool isAsBefore)
    {
        isAsBefore &= front == _frontFrom;
        _frontFrom = front;
        (_lastFrontAreas, _frontAreas) = (_frontAreas, _lastFrontAreas);
        _frontAreas.Clear();
        var toPixels = ToPixels(area);
        var screen = SKRectI.Round(area);
        for (var i = front; i < items.Length; i++)
            _frontAreas.Add(PixelsOf(items[i], toPixels, screen));
        if (!isAsBefore || items.Length != _shownItems.Count || _lastFrontAreas.Count != _frontAreas.Count)
            return null;

        _changedAreas.Clear();
        long covered = 0;
        for (var i = front; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var isSame =
                item.Graphic is not { } graphic
                || graphic.IsSettled && graphic.LastDrawnBy == this && _shownItems[i] == new Glimpse(item);
            if (isSame)
                continue;
            foreach (var changed in (ReadOnlySpan<SKRectI>)[_lastFrontAreas[i - front], _frontAreas[i - front]])
            {
                _changedAreas.Add(changed);
                covered += (long)changed.Width * changed.Height;
            }
        }

        // Overlaps are counted again, which only errs towards drawing the whole screen.
        if (covered > MostlyCovered * screen.Width * screen.Height)
            return null;
        _frontChanges.SetRects(CollectionsMarshal.AsSpan(_changedAreas));
        return _frontChanges;
    }

    /// <summary>All that an item may draw on, in whole pixels of the area.</summary>
    private static SKRectI PixelsOf(in DisplayItem item, in Matrix3x2 toPixels, SKRectI screen)
    {
        if (item.Graphic is not { } graphic)
            return SKRectI.Empty;
        var overhang = graphic.Overhang;
        var drawn = float.IsInfinity(overhang)
            ? item.Clip
            : item.Node.ArrangedRect.Inflate(overhang).Transform(item.ToScreen).Intersect(item.Clip);
        if (drawn.Size.X <= 0 || drawn.Size.Y <= 0)
            return SKRectI.Empty;
        var pixels = drawn.Transform(toPixels);
        var rect = SKRectI.Ceiling(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y), outwards: true);

        // For the smoothing of edges, and pictures put on whole pixels.
        rect.Inflate(SmoothingPixels, SmoothingPixels);
        return SKRectI.Intersect(rect, screen);
    }

    /// <returns>How many items from the back stand as they stood in the last frame, and are settled.</returns>
    private int SettledItems(ReadOnlySpan<DisplayItem> items)
    {
        var (same, count) = (Math.Min(items.Length, _shownItems.Count), 0);
        while (
            count < same
            && (items[count].Graphic is not { } graphic || graphic.IsSettled && graphic.LastDrawnBy == this)
            && _shownItems[count] == new Glimpse(items[count])
        )
            count++;
        return count;
    }

    private void KeepSettled(ReadOnlySpan<DisplayItem> items, SKSizeI size)
    {
        if (_settledPixels?.Info.Size != size)
        {
            DropSettled();
            _settledPixels = new SKBitmap(Opaque(new SKImageInfo(size.Width, size.Height)));
            using var pixmap = _settledPixels.PeekPixels();
            _settled = SKImage.FromPixels(pixmap);
        }
        using var surface = SKSurface.Create(_settledPixels!.Info, _settledPixels.GetPixels(), _settledPixels.RowBytes);
        surface.Canvas.Clear(Background.ToSkia());
        DrawItems(surface, _settledBands, SKRect.Create(size.Width, size.Height), items, isBehindBlur: false);
        _settledItems = items.Length;
        _settledMade++;
    }

    private void DropSettled()
    {
        Drop(ref _settled);
        _settledPixels?.Dispose();
        _settledPixels = null;
        (_settledItems, _lastSettled) = (0, 0);
    }

    /// <summary>
    /// What lies behind a blur mostly stands still, so pictures are kept of the items before the first that moved,
    /// faded or recoloured in the frame before and of those after the last, and only the items between are drawn
    /// again. Changes inside a graphic that do none of that, and fades and pulses of small items, wait for the next
    /// such change or for the blur to lift: this small and this soft, they would not show.
    /// </summary>
    /// <returns>Whether the picture of the backdrop is the one that the last frame showed.</returns>
    private bool KeepBackdrop(ReadOnlySpan<DisplayItem> items, SKSurface? lastFrame)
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
            var standIn = _backdrop is null && lastFrame is not null ? ShrinkLastFrame(lastFrame) : null;
            _backdrop?.Dispose();
            _backdrop = standIn ?? DrawBackdrop(items, first, end);
            _isStandIn = standIn is not null;
            Drop(ref _enlarged);
        }
        Remember(_behind, items);
        return _enlarged is not null;
    }

    /// <summary>The last frame, blurred; null where its pixels are out of reach.</summary>
    private SKImage? ShrinkLastFrame(SKSurface screen)
    {
        using var pixels = screen.PeekPixels();
        if (pixels is null || !pixels.Info.Rect.Contains(_shownArea))
            return null;
        using var shown = pixels.ExtractSubset(_shownArea);
        using var image = SKImage.FromPixels(shown);
        var sharp = Sharp(out var size);
        sharp.Canvas.DrawImage(image, size.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        return Blurred(sharp, size);
    }

    private SKSurface Sharp(out SKImageInfo size)
    {
        size = new SKImageInfo((int)(loop.ScreenSize.X * BlurScale), (int)(loop.ScreenSize.Y * BlurScale));
        return _sharp ??= SKSurface.Create(Opaque(size));
    }

    private SKImage Blurred(SKSurface sharp, SKImageInfo size)
    {
        _blurred ??= SKSurface.Create(Opaque(size));
        using (var picture = CopyOf(sharp))
            Blur(picture, _blurred.Canvas);
        return _blurred.Snapshot();
    }

    private SKImage DrawBackdrop(ReadOnlySpan<DisplayItem> items, int first, int end)
    {
        var sharp = Sharp(out var size);

        if (_still is null || first != _stillItems)
        {
            _stillItems = first;
            sharp.Canvas.Clear(Background.ToSkia());
            DrawItems(sharp, _sharpBands, size.Rect, items[..first], isBehindBlur: true);
            _still?.Dispose();
            _still = CopyOf(sharp);
        }
        else
            sharp.Canvas.DrawImage(_still, 0, 0, SKSamplingOptions.Default);
        DrawItems(sharp, _sharpBands, size.Rect, items[first..end], isBehindBlur: true);
        if (end < items.Length)
            sharp.Canvas.DrawImage(Over(items, end, size), 0, 0, SKSamplingOptions.Default);
        else
            Drop(ref _over);
        return Blurred(sharp, size);
    }

    /// <summary>Items drawn apart from the screen, in bands: as what lies behind a blur, which has as much to draw.</summary>
    private void DrawItems(
        SKSurface surface,
        Bands bands,
        SKRect area,
        ReadOnlySpan<DisplayItem> items,
        bool isBehindBlur
    )
    {
        if (bands.Begin(surface, area) is { } recording)
        {
            DrawItems(recording, area, items, isBehindBlur, _pending);
            _pending.Finish();
            bands.Play();
        }
        else
            DrawItems(surface.Canvas, area, items, isBehindBlur);
    }

    // Bands write past the surface, so a snapshot that shared its pixels would change with them.
    private static SKImage CopyOf(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return SKImage.FromPixelCopy(pixels);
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
            Opaque(new SKImageInfo((int)inside.Right + BlurReach, (int)inside.Bottom + BlurReach))
        );
        var canvas = _extended.Canvas;
        canvas.DrawImage(sharp, inside.Left, inside.Top, SKSamplingOptions.Default);

        using var edges = sharp.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(inside.Left, inside.Top)
        );
        _paint.Reset();
        _paint.Shader = edges;
        canvas.Save();
        canvas.ClipRect(inside, SKClipOperation.Difference);
        canvas.DrawPaint(_paint);
        canvas.Restore();
        _paint.Shader = null;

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
        DrawItems(_layer.Canvas, size.Rect, items[from..], isBehindBlur: true);
        _over?.Dispose();
        (_over, _overFrom) = (_layer.Snapshot(), from);
        return _over;
    }

    // Skia copies pixels that it knows to be opaque without blending them: stretching the backdrop over the screen in
    // every frame costs half as much.
    private static SKImageInfo Opaque(SKImageInfo info) => info.WithAlphaType(SKAlphaType.Opaque);

    private static void Drop(ref SKImage? image)
    {
        image?.Dispose();
        image = null;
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

    private void Forget()
    {
        _behind.Clear();
        Drop(ref _backdrop);
        Drop(ref _still);
        Drop(ref _enlarged);
        Drop(ref _over);
    }

    private static void Remember(List<Glimpse> glimpses, ReadOnlySpan<DisplayItem> items)
    {
        glimpses.Clear();
        foreach (ref readonly var item in items)
            glimpses.Add(new Glimpse(item));
    }

    // Smooth stretching is the costly part, and is done once for each backdrop. On a blurred picture, doubling the
    // pixels for the last step does not show.
    private void Enlarge(SKCanvas canvas, SKImage backdrop, SKRect area)
    {
        var half = new SKImageInfo(Math.Max(1, (int)area.Width / 2), Math.Max(1, (int)area.Height / 2));
        if (_halfSize?.Canvas.DeviceClipBounds != half.Rect)
        {
            _halfSize?.Dispose();
            _halfSize = SKSurface.Create(Opaque(half));
            Drop(ref _enlarged);
        }
        if (_enlarged is null)
        {
            _halfSize.Canvas.DrawImage(backdrop, half.Rect, new SKSamplingOptions(SKFilterMode.Linear));
            _enlarged = _halfSize.Snapshot();
        }
        canvas.DrawImage(_enlarged, area, SKSamplingOptions.Default);
    }

    /// <param name="rasters">Where a recording leaves the pixels that it names to be drawn; null to draw them at once.</param>
    private void DrawItems(
        SKCanvas canvas,
        SKRect area,
        ReadOnlySpan<DisplayItem> items,
        bool isBehindBlur = false,
        PendingRasters? rasters = null
    )
    {
        var toPixels = ToPixels(area);
        var unclipped = canvas.Save();
        Rect? clip = null;
        foreach (ref readonly var item in items)
        {
            if (item.Graphic is null)
                continue;
            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                var pixels = item.Clip.Transform(toPixels);
                canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
            }
            DrawGraphic(canvas, item, item.Graphic, toPixels, isBehindBlur, rasters);
        }
        canvas.RestoreToCount(unclipped);
    }

    private void DrawGraphic(
        SKCanvas canvas,
        in DisplayItem item,
        Graphic graphic,
        in Matrix3x2 toPixels,
        bool isBehindBlur,
        PendingRasters? rasters
    )
    {
        var rect = item.Node.ArrangedRect;
        var m = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * item.ToScreen * toPixels;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var pixelScale = new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));

        graphic.LastDrawnBy = this;
        canvas.SetMatrix(in matrix);
        _paint.Reset();
        _paint.IsAntialias = true;
        try
        {
            graphic.Draw(
                new DrawContext
                {
                    Canvas = canvas,
                    Paint = _paint,
                    Matrix = matrix,
                    Size = rect.Size,
                    Opacity = item.Opacity,
                    PixelScale = pixelScale,
                    ScreenScale = toPixels.M11,
                    IsSteady = graphic.KeepsScale(loop.Frame, pixelScale),
                    IsBehindBlur = isBehindBlur,
                    Rasters = rasters,
                }
            );
        }
        catch (Exception failure)
        {
            loop.Log.Exception(failure);
        }
    }

    private float ScreenArea => loop.ScreenSize.X * loop.ScreenSize.Y;

    private Matrix3x2 ToPixels(SKRect area)
    {
        var scale = new Vector2(area.Width, area.Height) / loop.ScreenSize;
        return new Matrix3x2(scale.X, 0, 0, -scale.Y, area.Left, area.Bottom);
    }

    /// <summary>What an item looked like when the backdrop was drawn, as far as can be told from outside it.</summary>
    private readonly record struct Glimpse(
        Graphic? Graphic,
        Rect Area,
        Matrix3x2 ToScreen,
        float Opacity,
        Rect Clip,
        Color Color
    )
    {
        public Glimpse(in DisplayItem item)
            : this(
                item.Graphic,
                item.Node.ArrangedRect,
                item.ToScreen,
                item.Opacity,
                item.Clip,
                item.Graphic?.Color ?? default
            ) { }

        /// <summary>
        /// The same, or only faded, recoloured or scaled where it stands in a small part of the screen, as a button
        /// that glows or a marker that pulses: blurred, that would not show, and drawing the backdrop again in every
        /// frame of the glow costs as much as the screen in front of it. What moves is drawn again.
        /// </summary>
        public bool LooksLike(in Glimpse now, float screenArea) =>
            this == now
            || this with { Opacity = now.Opacity, Color = now.Color, ToScreen = now.ToScreen } == now
                && Vector2.Distance(Centre, now.Centre) < PulseStray
                && DrawnArea < SmallShare * screenArea
                && now.DrawnArea < SmallShare * screenArea;

        // In screen units, which a scale about the centre may leave it off by.
        private const float PulseStray = 0.5f;

        private Vector2 Centre => Vector2.Transform(Area.Center, ToScreen);

        // A graphic may draw beyond its rectangle, as a blur's wash covers the whole screen.
        private float DrawnArea
        {
            get
            {
                var (size, overhang) = (Area.Size, Graphic?.Overhang ?? 0);
                return (size.X + 2 * overhang) * (size.Y + 2 * overhang) * MathF.Abs(ToScreen.GetDeterminant());
            }
        }
    }
}
