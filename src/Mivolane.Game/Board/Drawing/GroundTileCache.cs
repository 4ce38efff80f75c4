using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>Keeps the tiles that were used last, and has missing ones painted off the frame loop.</summary>
public sealed class GroundTileCache(GroundPainter painter, FrameLoop loop) : IDisposable
{
    // 16 MB, beyond those in use.
    private const int SpareTiles = 64;

    // Few enough that a quick zoom does not queue up tiles for scales that it has left behind.
    private const int MostUnderWay = 12;

    private readonly Dictionary<GroundTile, Entry> _entries = [];
    private int _underWay;
    private int _usedNow;
    private long _frame;

    public GroundPainter Painter => painter;

    /// <summary>The tile's picture if it has been painted. Asking keeps it from being dropped.</summary>
    public SKImage? Find(GroundTile tile)
    {
        if (!_entries.TryGetValue(tile, out var entry))
            return null;
        Use(entry);
        return entry.Image;
    }

    /// <summary>Has the tile painted in the background. When too much is under way, it has to be asked for again.</summary>
    public void Request(GroundTile tile)
    {
        if (Find(tile) is null && !_entries.ContainsKey(tile) && Volatile.Read(ref _underWay) < MostUnderWay)
            PaintLater(tile);
    }

    public void PaintNow(IReadOnlyList<GroundTile> tiles)
    {
        var images = new SKImage[tiles.Count];
        var blanks = tiles.Select(_ => Blank()).ToArray();
        Parallel.For(0, tiles.Count, index => images[index] = Paint(tiles[index], blanks[index]));
        for (var i = 0; i < tiles.Count; i++)
            Use(_entries[tiles[i]] = new Entry { Image = images[i] });
    }

    /// <summary>Drops the tiles that have been unused for longest, when there are too many.</summary>
    public void EndFrame()
    {
        if (_entries.Count > _usedNow + SpareTiles)
            DropOldest(SpareTiles / 4);
        (_usedNow, _frame) = (0, _frame + 1);
    }

    public void Dispose() => DropOldest(_entries.Count);

    // Made on the loop's thread: the system's allocator keeps freed memory by thread, so each painter would hoard its own.
    private static SKSurface Blank() =>
        SKSurface.Create(
            new SKImageInfo(GroundTile.Side, GroundTile.Side, SKImageInfo.PlatformColorType, SKAlphaType.Opaque)
        );

    private SKImage Paint(GroundTile tile, SKSurface blank)
    {
        using (blank)
        {
            painter.Paint(blank.Canvas, tile.Area, GroundTile.Side);
            return blank.Snapshot();
        }
    }

    private void PaintLater(GroundTile tile)
    {
        var entry = _entries[tile] = new Entry();
        Use(entry);
        Interlocked.Increment(ref _underWay);
        var blank = Blank();
        var painting = loop.Background.Run(() =>
        {
            entry.Image = Paint(tile, blank);
            return Interlocked.Decrement(ref _underWay);
        });

        // Drawing happens between frames, where a flow would be tied to the caller's context instead of the loop's.
        loop.Post(() => loop.Root.Run(painting));
    }

    private void Use(Entry entry)
    {
        if (entry.LastUsed != _frame)
            _usedNow++;
        entry.LastUsed = _frame;
    }

    private void DropOldest(int count)
    {
        foreach (var (tile, entry) in _entries.OrderBy(pair => pair.Value.LastUsed).Take(count).ToList())
        {
            _entries.Remove(tile);
            entry.Image?.Dispose();
        }
    }

    private sealed class Entry
    {
        public volatile SKImage? Image;
        public long LastUsed = -1;
    }
}
