using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>
/// The items at the back that are settled, as the ground, lines and boards of a map at rest, kept as pixels once they
/// have been so for a frame, to be copied instead of drawn again: at rest most of a frame's cost is theirs.
/// </summary>
internal sealed class KeptSettled(ItemPainter painter) : IDisposable
{
    private readonly Bands _bands = new();
    private SKBitmap? _pixels;
    private SKImage? _picture;
    private long _made;
    private int _lastSettled;

    /// <summary>How many items from the back the pixels show; none when nothing is kept.</summary>
    public int Items { get; private set; }

    /// <summary>
    /// What is kept shows the items as they stood in every frame since; once one of them changes, it is out of date.
    /// It is made again, or made to show more, once the same items have been settled for two frames.
    /// </summary>
    /// <param name="settled">How many items from the back stand as they stood in the last frame, and are settled.</param>
    /// <returns>Whether something is kept, and it is what was kept for the last frame.</returns>
    public bool Follow(ReadOnlySpan<DisplayItem> items, int settled, SKSizeI size)
    {
        var before = (Items, _made);
        if (settled < Items || _pixels?.Info.Size != size)
            Items = 0;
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
