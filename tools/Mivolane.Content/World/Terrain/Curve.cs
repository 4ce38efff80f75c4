namespace Mivolane.Content.World.Terrain;

/// <summary>Turns a few hand-placed points into a smooth run of many.</summary>
internal static class Curve
{
    private const double Step = 0.22;
    private const int FewestSteps = 4;
    private const int BlobCorners = 9;

    public static List<Point> Closed(IReadOnlyList<Point> points) =>
        [.. Spline([points[^1], .. points, points[0], points[1]])];

    public static List<Point> Open(IReadOnlyList<Point> points) =>
        [.. Spline([points[0], .. points, points[^1]]), points[^1]];

    /// <summary>The corners of an uneven oval.</summary>
    public static List<Point> Blob(Point centre, double width, double height) =>
        [
            .. Enumerable
                .Range(0, BlobCorners)
                .Select(corner =>
                {
                    var (sin, cos) = Math.SinCos(Math.Tau * corner / BlobCorners);
                    return centre + new Point(cos * width, sin * height) * (0.43 + 0.15 * Noise.At(centre, corner));
                }),
        ];

    /// <summary>The run moved to its left by a distance that may change from point to point.</summary>
    public static IEnumerable<Point> Beside(IReadOnlyList<Point> points, Func<int, double> distance) =>
        points.Select(
            (point, index) =>
            {
                var heading = points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
                return point + new Point(-heading.Y, heading.X) * (distance(index) / heading.Length);
            }
        );

    // Catmull-Rom: the first and the last point only steer.
    private static IEnumerable<Point> Spline(Point[] points)
    {
        for (var index = 0; index + 3 < points.Length; index++)
        {
            var (a, b, c, d) = (points[index], points[index + 1], points[index + 2], points[index + 3]);
            var steps = Math.Max(FewestSteps, (int)(b.DistanceTo(c) / Step));
            for (var step = 0; step < steps; step++)
            {
                var t = (double)step / steps;
                yield return b + (c - a + (a * 2 - b * 5 + c * 4 - d + ((b - c) * 3 + d - a) * t) * t) * (t / 2);
            }
        }
    }
}
