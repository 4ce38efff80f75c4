using SkiaSharp;

namespace Mivolane.Desktop;

/// <summary>
/// What of the window a frame changed, and so has to be presented: the parts of the panes that were drawn again, or
/// the whole window when nothing of the frame before can be counted on. At rest on the map a pulse changes a little of
/// the phone's screen, and presenting all of it made the display server copy some 6 MB a frame at scale 2.
/// </summary>
internal sealed class WindowChanges
{
    // Each part is a request to the display server, which costs more than copying what lies between a few of them.
    private const int MostParts = 16;

    private readonly List<SKRectI> _parts = [];

    public bool IsWhole { get; private set; }

    /// <summary>In the window's pixels, apart from one another; none when nothing changed, or the whole window did.</summary>
    public IReadOnlyList<SKRectI> Parts => _parts;

    /// <param name="isBlank">Whether nothing of the frame before is in the window's pixels, which are new.</param>
    public void Begin(bool isBlank)
    {
        _parts.Clear();
        IsWhole = isBlank;
    }

    /// <summary>Notes what a pane drew in this frame.</summary>
    public void Add(Pane pane)
    {
        if (IsWhole)
            return;
        foreach (var drawn in pane.Changed)
        {
            var part = SKRectI.Intersect(drawn, pane.Area);
            if (!part.IsEmpty)
                _parts.Add(part);
        }
        if (_parts.Count <= MostParts)
            return;
        var all = _parts.Aggregate(SKRectI.Union);
        _parts.Clear();
        _parts.Add(all);
    }
}
