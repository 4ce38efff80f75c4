/*
 * Converts the board's shapes and props into drawable lists once, in the constructor, and then
 * paints those that overlap a requested square. Paint maps world units, with y upwards, to pixels,
 * and lays down sea, terrain and scenery in that order. GroundTileCache calls it from worker
 * threads, which only read the lists.
 */
using Mivolane.Game.Board.Route;
using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>Paints the terrain and its scenery. It never changes, so several threads may use it at once.</summary>
public sealed class GroundPainter
{
    // A coast is cut into pieces, so that a tile does not stroke all of it for the sake of one bay.
    private const int PointsPerStroke = 32;

    private readonly List<Patch> _patches = [];
    private readonly List<(Rect Bounds, SKPicture Drawing)> _props = [];

    public GroundPainter(BoardData data, Resources resources)
    {
        Sea = data.Sea.ToColor().ToSkia();
        foreach (var shape in data.Terrain)
            Add(shape);
        foreach (var prop in data.Scenery)
        {
            var bounds = Rect.Around(new Vector2(prop.X, prop.Y), new Vector2(prop.Size));
            _props.Add((bounds, resources.Sprite(prop.Sprite).Drawing!));
        }
        // There is no seed, so data with neither shapes nor props throws here.
        Bounds = _patches
            .Select(patch => patch.Bounds)
            .Concat(_props.Select(prop => prop.Bounds))
            .Aggregate((all, next) => all.Union(next));
    }

    public SKColor Sea { get; }

    /// <summary>There is only sea outside it.</summary>
    public Rect Bounds { get; }

    /// <summary>Fills a square canvas with a part of the world.</summary>
    public void Paint(SKCanvas canvas, Rect area, int side)
    {
        canvas.Clear(Sea);
        // The translation applies to a point first, so the area's top left lands on pixel 0, 0. At
        // 256 pixels for 16 units, a point 16 below the top gets -16 * -16 = 256.
        canvas.Scale(side / area.Size.X, -side / area.Size.Y);
        canvas.Translate(-area.Min.X, -area.Max.Y);

        PaintTerrain(canvas, area);
        foreach (var (bounds, drawing) in _props)
        {
            if (!bounds.Overlaps(area))
                continue;
            // Pictures have y downwards, so the negative scale below cancels the canvas's flip and
            // hangs them from the top edge.
            var scale = bounds.Size.X / drawing.CullRect.Right;
            canvas.DrawPicture(drawing, SKMatrix.CreateScaleTranslation(scale, -scale, bounds.Min.X, bounds.Max.Y));
        }
    }

    private void PaintTerrain(SKCanvas canvas, Rect area)
    {
        // One for each call, since its colour and width change with the patch while other threads
        // paint.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var patch in _patches)
        {
            if (!patch.Bounds.Overlaps(area))
                continue;
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (patch.Color, patch.Width > 0, patch.Width);
            canvas.DrawPath(patch.Path, paint);
        }
    }

    private void Add(BoardData.Shape shape)
    {
        var points = shape.Points.Chunk(2).Select(point => new SKPoint(point[0], point[1])).ToArray();
        if (shape.Stroke is null)
        {
            Add(points, shape.Fill, width: 0);
            return;
        }
        // Neighbouring pieces share a point, which leaves no gap: 40 points give 0 to 32 and 32 to
        // 39. Stopping before the last point avoids a piece of one point.
        for (var start = 0; start < points.Length - 1; start += PointsPerStroke)
            Add(points[start..Math.Min(points.Length, start + PointsPerStroke + 1)], shape.Stroke, shape.Width);
    }

    private void Add(SKPoint[] points, string? colour, float width)
    {
        using var builder = new SKPathBuilder();
        // Only fills are closed; closing a piece of coast would stroke a line back to its start.
        builder.AddPoly(points, close: width == 0);
        var path = builder.Detach();
        var box = path.Bounds;
        var bounds = new Rect(new Vector2(box.Left, box.Top), new Vector2(box.Right, box.Bottom));
        _patches.Add(new Patch(bounds.Inflate(width / 2), path, colour.ToColor().ToSkia(), width));
    }

    private readonly record struct Patch(Rect Bounds, SKPath Path, SKColor Color, float Width);
}
