using Mivolane.Game.Board.Route;
using SkiaSharp;

namespace Mivolane.Game.Board.Drawing;

/// <summary>The lines, each on a white casing. Earlier lines lie over later ones, and lifted segments over all.</summary>
public sealed class LinesGraphic(IEnumerable<IReadOnlyList<LineSegment>> lines) : MapGraphic
{
    // Both in widths of a line.
    private const float Casing = 0.7f;
    private const float DashPeriod = 3.4f;
    private const float DashLength = 1.4f;

    // More than half the width of a line that flashes at the overview.
    private const float Reach = 1;

    // In pixels of a screen at its design size. Ends of thinner strokes are drawn square, which fills a bend as well
    // and costs Skia half as much as a round end: this small, the corners do not show.
    private const float SquareEndsBelow = 3.5f;

    private readonly (Rect Bounds, LineSegment[] Segments)[] _lines =
    [
        .. lines
            .Reverse()
            .Select(line => (line.Select(BoundsOf).Aggregate((all, next) => all.Union(next)), line.ToArray())),
    ];

    private readonly List<Run> _runs = [];

    protected override void Draw(in DrawContext context, in MapView view)
    {
        context.Paint.IsStroke = true;
        var squareEndsBelow = SquareEndsBelow * MathF.Max(1, context.ScreenScale);
        DrawLines(context, view, lifted: false, squareEndsBelow);
        DrawLines(context, view, lifted: true, squareEndsBelow);
    }

    private static Rect BoundsOf(LineSegment segment) =>
        new(Vector2.Min(segment.From, segment.To), Vector2.Max(segment.From, segment.To));

    private static bool Continues(in Run run, LineSegment next) =>
        run.To == next.From
        && (run.First.Color, run.First.Width, run.First.IsDashed) == (next.Color, next.Width, next.IsDashed)
        && Vector2.Dot(Vector2.Normalize(run.To - run.First.From), Vector2.Normalize(next.To - next.From)) > 0.99999f;

    private static SKPaint StrokeWith(SKPaint paint, float width, float squareEndsBelow)
    {
        paint.StrokeWidth = width;
        paint.StrokeCap = width < squareEndsBelow ? SKStrokeCap.Square : SKStrokeCap.Round;
        return paint;
    }

    private static void Stroke(in DrawContext context, in MapView view, in Run run, SKPaint paint)
    {
        var from = run.First.From;
        if (!run.First.IsDashed)
        {
            context.Canvas.DrawLine(view.ToPixel(from), view.ToPixel(run.To), paint);
            return;
        }

        var unit = MapDetail.ThinnestLine(view.Zoom);
        var (length, direction) = (Vector2.Distance(from, run.To), Vector2.Normalize(run.To - from));
        for (var start = 0f; start < length; start += DashPeriod * unit)
        {
            var end = MathF.Min(length, start + DashLength * unit);
            context.Canvas.DrawLine(
                view.ToPixel(from + direction * start),
                view.ToPixel(from + direction * end),
                paint
            );
        }
    }

    private void DrawLines(in DrawContext context, in MapView view, bool lifted, float squareEndsBelow)
    {
        var area = view.Area.Inflate(Reach);
        var thinnest = MapDetail.ThinnestLine(view.Zoom);
        foreach (var (bounds, segments) in _lines)
        {
            if (!bounds.Overlaps(area))
                continue;
            CollectRuns(segments, area, lifted);
            foreach (var run in _runs)
            {
                var width = (MathF.Max(run.First.Width, thinnest) + Casing * thinnest) * view.Scale.X;
                Stroke(context, view, run, StrokeWith(context.PaintWith(Color.White), width, squareEndsBelow));
            }
            foreach (var run in _runs)
            {
                var width = MathF.Max(run.First.Width, thinnest) * view.Scale.X;
                Stroke(context, view, run, StrokeWith(context.PaintWith(run.First.Color), width, squareEndsBelow));
            }
        }
    }

    private void CollectRuns(LineSegment[] segments, Rect area, bool lifted)
    {
        _runs.Clear();
        foreach (var segment in segments)
        {
            if (!segment.IsVisible || segment.Z < 0 != lifted || !BoundsOf(segment).Overlaps(area))
                continue;

            // Dashes are counted from their own segment's start, so that they hold still while the map is panned.
            if (_runs.Count > 0 && !segment.IsDashed && Continues(_runs[^1], segment))
                _runs[^1] = _runs[^1] with { To = segment.To };
            else
                _runs.Add(new Run(segment, segment.To));
        }
    }

    /// <summary>Segments in a straight row, which one stroke draws.</summary>
    private readonly record struct Run(LineSegment First, Vector2 To);
}
