using System.Runtime.InteropServices;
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

    // What the last frame stroked, and in which view: the lines are settled while those would be stroked again.
    private List<Stroke> _strokes = [];
    private List<Stroke> _lastStrokes = [];
    private MapView _lastView;

    /// <summary>
    /// Stroking every run twice is a third of the cost of a frame on the map, so at rest the renderer keeps the lines
    /// as pixels with the ground below them. Panned by a fraction of a pixel, a view that has just come to rest is
    /// drawn again on whole pixels.
    /// </summary>
    protected override bool IsSettled
    {
        get
        {
            if (!_lastView.IsSteady)
                return false;
            CollectStrokes(_lastView);
            return CollectionsMarshal.AsSpan(_strokes).SequenceEqual(CollectionsMarshal.AsSpan(_lastStrokes));
        }
    }

    protected override void Draw(in DrawContext context, in MapView view)
    {
        CollectStrokes(view);
        (_lastView, _lastStrokes, _strokes) = (view, _strokes, _lastStrokes);

        var paint = context.Paint;
        paint.IsStroke = true;
        var squareEndsBelow = SquareEndsBelow * MathF.Max(1, context.ScreenScale);
        foreach (var stroke in _lastStrokes)
        {
            paint.Color = stroke.Color.ToSkia(context.Opacity);
            paint.StrokeWidth = stroke.Width;
            paint.StrokeCap = stroke.Width < squareEndsBelow ? SKStrokeCap.Square : SKStrokeCap.Round;
            if (stroke.DashUnit == 0)
            {
                context.Canvas.DrawLine(view.ToPixel(stroke.From), view.ToPixel(stroke.To), paint);
                continue;
            }

            var (from, to) = (stroke.From, stroke.To);
            var (length, direction) = (Vector2.Distance(from, to), Vector2.Normalize(to - from));
            for (var start = 0f; start < length; start += DashPeriod * stroke.DashUnit)
            {
                var end = MathF.Min(length, start + DashLength * stroke.DashUnit);
                context.Canvas.DrawLine(
                    view.ToPixel(from + direction * start),
                    view.ToPixel(from + direction * end),
                    paint
                );
            }
        }
    }

    private static Rect BoundsOf(LineSegment segment) =>
        new(Vector2.Min(segment.From, segment.To), Vector2.Max(segment.From, segment.To));

    private static bool Continues(in Run run, LineSegment next) =>
        run.To == next.From
        && (run.First.Color, run.First.Width, run.First.IsDashed) == (next.Color, next.Width, next.IsDashed)
        && Vector2.Dot(Vector2.Normalize(run.To - run.First.From), Vector2.Normalize(next.To - next.From)) > 0.99999f;

    private void CollectStrokes(in MapView view)
    {
        _strokes.Clear();
        CollectStrokes(view, lifted: false);
        CollectStrokes(view, lifted: true);
    }

    private void CollectStrokes(in MapView view, bool lifted)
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
                _strokes.Add(StrokeOf(run, Color.White, width, thinnest));
            }
            foreach (var run in _runs)
            {
                var width = MathF.Max(run.First.Width, thinnest) * view.Scale.X;
                _strokes.Add(StrokeOf(run, run.First.Color, width, thinnest));
            }
        }
    }

    private static Stroke StrokeOf(in Run run, Color color, float width, float thinnest) =>
        new(run.First.From, run.To, color, width, run.First.IsDashed ? thinnest : 0);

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

    /// <summary>A run as it is stroked, its width in pixels; dashed where the unit of its dashes is above 0.</summary>
    private readonly record struct Stroke(Vector2 From, Vector2 To, Color Color, float Width, float DashUnit);
}
