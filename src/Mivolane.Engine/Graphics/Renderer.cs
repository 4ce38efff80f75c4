using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>
/// Draws a frame loop's screen on the CPU. What stands still is kept as a picture, and only what is in front of it is
/// drawn in each frame: the settled items at the back of the screen, or what lies behind a blur, blurred.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int FramesPerSweep = 600;

    private readonly FrameLoop _loop;
    private readonly Bands _bands = new();
    private readonly ItemPainter _painter;
    private readonly KeptBackdrop _backdrop;
    private readonly KeptSettled _settled;
    private readonly ChangedAreas _changes;
    private long _framesDrawn;

    // Where the last frame was drawn.
    private SKSurface? _shown;
    private SKRectI _shownArea;
    private long _shownFrame = -1;

    // What the last frame showed, item by item.
    private readonly List<Glimpse> _shownItems = [];
    private readonly List<SKRectI> _changed = [];

    // Lets Skia choose its routines for the processor's vector instructions. Over the benchmark's tour of every screen
    // the median frames add up to 9 % less at scale 1 and 10 % less at scale 2, the title's by half at scale 2; the map
    // at rest, mostly copies, costs the same.
    static Renderer() => SKGraphics.Init();

    public Renderer(FrameLoop loop)
    {
        _loop = loop;
        _painter = new ItemPainter(loop, this);
        _backdrop = new KeptBackdrop(loop, _painter);
        _settled = new KeptSettled(_painter);
        _changes = new ChangedAreas(_painter);
    }

    public Color Background
    {
        get => _painter.Background;
        set => _painter.Background = value;
    }

    /// <summary>
    /// Where the last call of <see cref="Draw"/> changed the surface's pixels, in whole pixels that cover the change:
    /// the whole area, or the parts of it in which something changed. Empty when nothing did.
    /// </summary>
    public IReadOnlyList<SKRectI> Changed => _changed;

    /// <summary>
    /// Draws the screen into <paramref name="area"/>, given in the surface's pixels. Nothing else should draw there
    /// between frames: the first frame of a blur takes what lies behind it from the last frame.
    /// </summary>
    /// <returns>False when nothing had changed, and the pixels of the last frame were left as they were.</returns>
    public bool Draw(SKSurface surface, SKRect area)
    {
        _changed.Clear();
        var pixels = SKRectI.Round(area);
        var lastFrame = (_shown, _shownArea, _shownFrame) == (surface, pixels, _loop.Frame - 1) ? surface : null;
        if (lastFrame is not null && IsUnchanged(_loop.Display.UnhiddenItems))
        {
            _shownFrame = _loop.Frame;
            return false;
        }
        // A frame that is drawn whole changes every pixel that its area touches.
        _changed.Add(SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), surface.Canvas.DeviceClipBounds));
        if (_bands.Begin(surface, area) is { } recording)
        {
            Draw(recording, area, _painter.Pending, lastFrame);
            _painter.Pending.Finish();
            _bands.Play(_changed);
        }
        else
            Draw(surface.Canvas, area, rasters: null, lastFrame);
        (_shown, _shownArea, _shownFrame) = (surface, pixels, _loop.Frame);

        // What a pop-up covers has not left the screen, and is wanted sharp again the moment that it closes.
        if (++_framesDrawn % FramesPerSweep == 0 && !_backdrop.IsKept)
            _loop.Resources.DropIdleRasters();

        // Over kept pixels, or behind a blur, the parts left to draw again may be none.
        return _changed.Count > 0;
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
        _settled.Dispose();
        _backdrop.Dispose();
        _changes.Dispose();
        _painter.Dispose();
    }

    /// <summary>
    /// The kept picture first, the blurred backdrop where there is a blur and else the settled items, and over it only
    /// where the items in front of it changed; then those items.
    /// </summary>
    /// <param name="lastFrame">The surface that holds the frame before this one in the area, if any does.</param>
    private void Draw(SKCanvas canvas, SKRect area, PendingRasters? rasters, SKSurface? lastFrame)
    {
        var items = _loop.Display.UnhiddenItems;
        var blur = items.Length - 1;
        while (blur >= 0 && items[blur].Graphic is not BlurEffect)
            blur--;

        var outer = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        var front = blur + 1;
        if (blur >= 0)
        {
            _settled.Drop();
            var isAsBefore = _backdrop.Keep(items[..front], lastFrame, _shownArea) && lastFrame is not null;
            ClipToChanges(canvas, _changes.Gather(items, front, area, isAsBefore, _shownItems));
            Glimpse.Remember(_shownItems, items);
            _backdrop.Draw(canvas, area);
        }
        else
        {
            _backdrop.Forget();
            front = DrawSettled(canvas, area, items, lastFrame);
        }
        _painter.Draw(canvas, area, items[front..], rasters: rasters);
        canvas.RestoreToCount(outer);
    }

    /// <returns>The first item that is left to be drawn.</returns>
    private int DrawSettled(SKCanvas canvas, SKRect area, ReadOnlySpan<DisplayItem> items, SKSurface? lastFrame)
    {
        // Where the kept pixels lie on the screen as they did in the last frame, only where items changed has to be
        // drawn again: the kept pixels there, if one of theirs changed, and the items in front of them.
        var settled = SettledItems(items);
        var changes = _changes.Gather(items, 0, area, lastFrame is not null && _settled.Items > 0, _shownItems);
        Glimpse.Remember(_shownItems, items);
        var isAsBefore = _settled.Follow(items, settled, area, changes, _changes.Parts);
        if (_settled.Items == 0)
        {
            _changes.Forget();
            canvas.Clear(Background.ToSkia());
            return 0;
        }
        ClipToChanges(canvas, isAsBefore ? changes : null);
        _settled.Draw(canvas, area);
        return _settled.Items;
    }

    /// <summary>Clips the canvas to where the screen changed, if only parts of it.</summary>
    private void ClipToChanges(SKCanvas canvas, SKRegion? changes)
    {
        if (changes is null)
            return;
        _changed.Clear();
        _changed.AddRange(_changes.Parts);
        ItemPainter.ClipTo(canvas, changes);
    }

    /// <summary>Whether the screen shows what it showed in the last frame, with nothing that may have changed inside.</summary>
    private bool IsUnchanged(ReadOnlySpan<DisplayItem> items)
    {
        if (items.Length != _shownItems.Count || _backdrop.IsKept)
            return false;
        foreach (ref readonly var item in items)
        {
            if (item.Graphic is BlurEffect)
                return false;
        }
        return SettledItems(items) == items.Length;
    }

    /// <returns>How many items from the back stand as they stood in the last frame, and are settled.</returns>
    private int SettledItems(ReadOnlySpan<DisplayItem> items)
    {
        var (same, count) = (Math.Min(items.Length, _shownItems.Count), 0);
        while (
            count < same
            && (items[count].Graphic is not { } graphic || _painter.HasSettled(graphic))
            && _shownItems[count] == new Glimpse(items[count])
        )
            count++;
        return count;
    }
}
