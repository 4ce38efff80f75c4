using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>
/// The items at the back that are settled, as the ground, lines and boards of a map at rest, kept as pixels once they
/// have been so for a frame, to be copied instead of drawn again: at rest most of a frame's cost is theirs.
/// </summary>
internal sealed class KeptSettled(ItemPainter painter) : IDisposable
{
    private readonly Bands _bands = new();
    private readonly SKRegion _changes = new();
    private readonly List<SKRectI> _parts = [];
    private SKBitmap? _pixels;
    private SKImage? _picture;
    private long _made;
    private int _lastSettled;

    /// <summary>How many items from the back the pixels show; none when nothing is kept.</summary>
    public int Items { get; private set; }

    /// <summary>
    /// What is kept shows the items as they stood in every frame since. Where one of them changes in a part of the
    /// screen, as a figure that steps on a map at rest, it is drawn again there with what lies under and over it;
    /// where it changes more, what is kept is out of date. It is made again, or made to show more, once the same items
    /// have been settled for two frames.
    /// </summary>
    /// <param name="settled">How many items from the back stand as they stood in the last frame, and are settled.</param>
    /// <param name="area">Where on the screen's surface the pixels lie.</param>
    /// <param name="changes">Where items changed since the last frame, in the surface's pixels; null if all over.</param>
    /// <param name="parts">The same as rectangles.</param>
    /// <returns>
    /// Whether something is kept that was kept for the last frame too, changed at most where <paramref name="changes"/>
    /// lie.
    /// </returns>
    public bool Follow(
        ReadOnlySpan<DisplayItem> items,
        int settled,
        SKRect area,
        SKRegion? changes,
        IReadOnlyList<SKRectI> parts
    )
    {
        var before = (Items, _made);
        var size = new SKSizeI((int)area.Width, (int)area.Height);
        if (_pixels?.Info.Size != size)
            Items = 0;
        else if (settled < Items)
        {
            if (changes is not null && area.Location == SKPointI.Truncate(area.Location))
                TouchUp(items[..Items], changes, parts, SKPointI.Truncate(area.Location));
            else
                Items = 0;
        }
        if (settled > Items && settled == _lastSettled)
            Keep(items[..settled], size);
        _lastSettled = settled;
        return before == (Items, _made) && Items > 0;
    }

    public void Draw(SKCanvas canvas, SKRect area) =>
        canvas.DrawImage(_picture, area.Left, area.Top, SKSamplingOptions.Default);

    public void Drop()
    {
        Pictures.Drop(ref _picture);
        _pixels?.Dispose();
        _pixels = null;
        (Items, _lastSettled) = (0, 0);
    }

    public void Dispose()
    {
        Drop();
        _bands.Dispose();
        _changes.Dispose();
    }

    /// <param name="origin">Where the pixels' top left lies on the screen's surface.</param>
    private void TouchUp(
        ReadOnlySpan<DisplayItem> items,
        SKRegion changes,
        IReadOnlyList<SKRectI> parts,
        SKPointI origin
    )
    {
        _changes.SetRegion(changes);
        _changes.Translate(-origin.X, -origin.Y);
        _parts.Clear();
        foreach (var part in parts)
            _parts.Add(SKRectI.Create(part.Left - origin.X, part.Top - origin.Y, part.Width, part.Height));

        using var surface = SKSurface.Create(_pixels!.Info, _pixels.GetPixels(), _pixels.RowBytes);
        var canvas = surface.Canvas;
        canvas.Save();
        ItemPainter.ClipTo(canvas, _changes);
        canvas.Clear(painter.Background.ToSkia());
        canvas.Restore();
        var whole = SKRect.Create(_pixels.Width, _pixels.Height);
        painter.Draw(surface, _bands, whole, items, isBehindBlur: false, within: _changes, parts: _parts);
    }

    private void Keep(ReadOnlySpan<DisplayItem> items, SKSizeI size)
    {
        if (_pixels?.Info.Size != size)
        {
            Drop();
            _pixels = new SKBitmap(Pictures.Opaque(new SKImageInfo(size.Width, size.Height)));
            using var pixmap = _pixels.PeekPixels();
            _picture = SKImage.FromPixels(pixmap);
        }
        using var surface = SKSurface.Create(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);
        surface.Canvas.Clear(painter.Background.ToSkia());
        painter.Draw(surface, _bands, SKRect.Create(size.Width, size.Height), items, isBehindBlur: false);
        Items = items.Length;
        _made++;
    }
}
