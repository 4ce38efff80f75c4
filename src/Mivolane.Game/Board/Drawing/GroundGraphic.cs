using Mivolane.Game.Board.Route;
using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>
/// The sea, the land and the scenery, which are too many shapes to draw in every frame. At rest and while panning
/// they are copied from tiles painted for the exact scale. A zoom stretches tiles painted at powers of two, and
/// tiles of another scale stand in for one that is still being painted.
/// </summary>
public sealed class GroundGraphic(BoardData data) : MapGraphic
{
    // The whole island is kept at this scale, so that there is always a stand-in.
    private static readonly Vector2 IslandScale = new(16);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<GroundTile> _missing = [];
    private GroundTileCache? _tiles;
    private Vector2 _lastSteadyScale = IslandScale;
    private Rect _lastArea;
    private long _lastFrame = -2;

    private Ahead<GroundPainter>? _making;

    // Whether it drew every tile from those of its own scale, at rest: painted tiles stay until it is drawn again.
    private bool _isSettled;

    private GroundTileCache Tiles => _tiles ??= new GroundTileCache(MadePainter(), Loop);

    private GroundPainter Painter => Tiles.Painter;

    protected override bool IsSettled => _isSettled;

    /// <summary>
    /// Has the painter made on a worker, since it takes longer than a frame lasts, instead of in the first frame that
    /// shows the map.
    /// </summary>
    public void PrepareAhead()
    {
        var resources = Loop.Resources;
        _making ??= Loop.Background.Ahead(() => new GroundPainter(data, resources));
    }

    protected override void Draw(in DrawContext context, in MapView view)
    {
        _isSettled = false;
        if (context.IsBehindBlur)
        {
            DrawBehindBlur(context, view);
            return;
        }

        var (tiles, area) = (Tiles, view.Area);
        var scale = view.IsSteady ? view.Scale : ZoomingScale(view);
        if (IsCutTo(area))
            PaintMissing(area, scale);

        context.Paint.IsAntialias = false;
        context.Paint.Color = Painter.Sea;
        var isWhole = true;
        foreach (var tile in GroundTile.Covering(area, scale))
        {
            if (TryDraw(context, view, tile))
                continue;
            DrawStandIn(context, view, tile);
            isWhole = false;
        }
        _isSettled = isWhole && view.IsSteady;

        if (view.IsSteady)
        {
            Request(area.Inflate(GroundTile.Side / 2 / scale.X), scale);
            _lastSteadyScale = scale;
        }
        else
            Request(Rect.Around(area.Center, area.Size * 1.5f), PowerOfTwo(view.Scale.X) / 2);
        Request(Painter.Bounds, IslandScale);
        tiles.EndFrame();
        (_lastArea, _lastFrame) = (area, Loop.Frame);
    }

    protected override void OnDestroy() => _tiles?.Dispose();

    /// <summary>
    /// From the tiles of whichever scale is ready: painting them at the blur's scale takes as long as a whole screen,
    /// for a picture whose detail is lost. Only before any is ready are they painted. The map's own scale is left as it
    /// was.
    /// </summary>
    private void DrawBehindBlur(in DrawContext context, in MapView view)
    {
        var area = view.Area;
        var scale = StandInScale(area, view.Scale.X);
        if (!IsReady(area, scale))
            PaintMissing(area, scale = PowerOfTwo(view.Scale.X));

        context.Paint.IsAntialias = false;
        context.Paint.Color = Painter.Sea;
        foreach (var tile in GroundTile.Covering(area, scale))
            TryDraw(context, view, tile);
    }

    // Waits for the worker if it is not done yet.
    private GroundPainter MadePainter() => _making?.Value ?? new GroundPainter(data, Loop.Resources);

    private static Vector2 PowerOfTwo(float scale) => new(MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale * 0.7f))));

    // A short zoom gets by with the tiles that it started from, while they can be copied by nearest pixel.
    private Vector2 ZoomingScale(in MapView view) =>
        _lastSteadyScale.X / view.Scale.X > 0.85f && CopiesByNearest(view.Scale.X / _lastSteadyScale.X)
            ? _lastSteadyScale
            : PowerOfTwo(view.Scale.X);

    // After a cut there is no motion to keep smooth, and a blurred stand-in would be seen as a flash.
    private bool IsCutTo(Rect area) =>
        Loop.Frame != _lastFrame + 1
        || Vector2.Distance(area.Center, _lastArea.Center) > area.Size.X / 2
        || area.Size.X < _lastArea.Size.X / 2;

    private bool IsOpenSea(GroundTile tile) => !tile.Area.Overlaps(Painter.Bounds);

    private void PaintMissing(Rect area, Vector2 scale)
    {
        _missing.Clear();
        foreach (var tile in GroundTile.Covering(area, scale))
        {
            if (!IsReady(tile))
                _missing.Add(tile);
        }
        if (_missing.Count > 0)
            Tiles.PaintNow(_missing);
    }

    private void Request(Rect area, Vector2 scale)
    {
        foreach (var tile in GroundTile.Covering(area, scale))
        {
            if (!IsOpenSea(tile))
                Tiles.Request(tile);
        }
    }

    private bool IsReady(GroundTile tile) => IsOpenSea(tile) || Tiles.Find(tile) is not null;

    private bool IsReady(Rect area, Vector2 scale)
    {
        foreach (var tile in GroundTile.Covering(area, scale))
        {
            if (!IsReady(tile))
                return false;
        }
        return true;
    }

    private bool TryDraw(in DrawContext context, in MapView view, GroundTile tile)
    {
        if (IsOpenSea(tile))
            context.Canvas.DrawRect(tile.PixelsIn(view), context.Paint);
        else if (Tiles.Find(tile) is { } image)
            context.Canvas.DrawImage(image, tile.PixelsIn(view), Sampling(view, tile), context.Paint);
        else
            return false;
        return true;
    }

    // Smooth stretching costs five times as much as picking the nearest pixel. A nearest pixel strays by less than a
    // pixel of the screen, which goes unseen while the map is zooming; a stand-in of another scale would show its
    // steps.
    private static SKSamplingOptions Sampling(in MapView view, GroundTile tile) =>
        CopiesByNearest(view.Scale.X / tile.Scale.X) ? default : Smooth;

    private static bool CopiesByNearest(float stretch) => stretch is > 0.7f and < 1.5f;

    private void DrawStandIn(in DrawContext context, in MapView view, GroundTile missing)
    {
        Tiles.Request(missing);
        var area = missing.Area.Intersect(view.Area);
        var scale = StandInScale(area, view.Scale.X);
        PaintMissing(area, scale);

        context.Canvas.Save();
        context.Canvas.ClipRect(missing.PixelsIn(view));
        foreach (var tile in GroundTile.Covering(area, scale))
            TryDraw(context, view, tile);
        context.Canvas.Restore();
    }

    private Vector2 StandInScale(Rect area, float wanted)
    {
        var nearest = PowerOfTwo(wanted);
        var isLastClose = _lastSteadyScale.X / wanted is > 0.5f and < 2;
        ReadOnlySpan<Vector2> candidates =
        [
            nearest,
            isLastClose ? _lastSteadyScale : nearest,
            nearest * 2,
            nearest / 2,
            nearest / 4,
        ];
        foreach (var scale in candidates)
        {
            if (IsReady(area, scale))
                return scale;
        }
        return IslandScale;
    }
}
