using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>
/// Where items drew in the last frame and draw in this one: where the screen shows the last frame, only where those that
/// changed drew then or draw now has to be drawn again.
/// </summary>
internal sealed class ChangedAreas(ItemPainter painter) : IDisposable
{
    // Beyond the rectangles that graphics draw in, in pixels.
    private const int SmoothingPixels = 2;

    // Of the screen's area, beyond which drawing the whole frame costs less than drawing so many parts of it.
    private const float MostlyCovered = 0.6f;

    // In pixels, where the items drew in the last frame, from which item on.
    private List<SKRectI> _areas = [];
    private List<SKRectI> _lastAreas = [];
    private int _from = -1;
    private readonly List<SKRectI> _changed = [];
    private readonly SKRegion _region = new();
    private readonly List<SKRectI> _parts = [];

    /// <summary>Rectangles apart from one another that cover the region of the last <see cref="Gather"/> that gave one.</summary>
    public IReadOnlyList<SKRectI> Parts => _parts;

    /// <summary>A frame that keeps nothing leaves the next nothing to draw over.</summary>
    public void Forget() => _from = -1;

    /// <summary>
    /// Notes where the items from <paramref name="from"/> on draw, and gathers where those that changed or may have
    /// drawn then and draw now. Null where the whole screen is to be drawn again: when the last frame is not known, a
    /// change reaches over the whole screen, or the changes cover most of it.
    /// </summary>
    /// <param name="isAsBefore">Whether what lies behind these items is what the last frame showed.</param>
    /// <param name="shown">What the last frame showed, item by item.</param>
    public SKRegion? Gather(
        ReadOnlySpan<DisplayItem> items,
        int from,
        SKRect area,
        bool isAsBefore,
        List<Glimpse> shown
    )
    {
        isAsBefore &= from == _from;
        _from = from;
        (_lastAreas, _areas) = (_areas, _lastAreas);
        _areas.Clear();
        var toPixels = painter.ToPixels(area);
        var screen = SKRectI.Round(area);
        for (var i = from; i < items.Length; i++)
            _areas.Add(PixelsOf(items[i], toPixels, screen));
        if (!isAsBefore || items.Length != shown.Count || _lastAreas.Count != _areas.Count)
            return null;

        _changed.Clear();
        long covered = 0;
        for (var i = from; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var isSame =
                item.Graphic is not { } graphic || painter.HasSettled(graphic) && shown[i] == new Glimpse(item);
            if (isSame)
                continue;
            foreach (var changed in (ReadOnlySpan<SKRectI>)[_lastAreas[i - from], _areas[i - from]])
            {
                _changed.Add(changed);
                covered += (long)changed.Width * changed.Height;
            }
        }

        // Overlaps are counted again, which only errs towards drawing the whole screen.
        if (covered > MostlyCovered * screen.Width * screen.Height)
            return null;
        _region.SetRects(CollectionsMarshal.AsSpan(_changed));
        CoverChanges();
        return _region;
    }

    public void Dispose() => _region.Dispose();

    /// <summary>
    /// Merges the changed rectangles that overlap into the one that holds both, until none do: a few pixels more than
    /// the region, in a few rectangles. Skia's own rectangles of a region cost a kilobyte of garbage a frame.
    /// </summary>
    private void CoverChanges()
    {
        _parts.Clear();
        foreach (var changed in _changed)
        {
            if (!changed.IsEmpty)
                _parts.Add(changed);
        }
        // What has grown may reach what it did not, so the pass is made again until it merges nothing.
        for (var isMerged = true; isMerged; )
        {
            isMerged = false;
            for (var i = 0; i < _parts.Count; i++)
            {
                for (var j = _parts.Count - 1; j > i; j--)
                {
                    if (!_parts[i].IntersectsWith(_parts[j]))
                        continue;
                    _parts[i] = SKRectI.Union(_parts[i], _parts[j]);
                    _parts.RemoveAt(j);
                    isMerged = true;
                }
            }
        }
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
}
