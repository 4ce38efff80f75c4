/*
 * Keeps a polygon of at least one point with its bounds, and tells whether a place lies inside by
 * counting the edges to its right.
 */
namespace Mivolane.Content.World.Terrain;

/// <summary>A closed shape on the board.</summary>
internal sealed class Outline(IReadOnlyList<Point> points)
{
    public IReadOnlyList<Point> Points { get; } = points;
    public Box Bounds { get; } = Box.Of(points);

    /// <summary>The points with the first one again at the end.</summary>
    public IReadOnlyList<Point> Ring => [.. Points, Points[0]];

    public bool Contains(Point place)
    {
        if (!Bounds.Contains(place))
            return false;

        var inside = false;
        var from = Points[^1];
        foreach (var to in Points)
        {
            // An odd count means inside. Level edges fail the first test, so the division never
            // meets a zero.
            if (
                from.Y > place.Y != to.Y > place.Y
                && place.X < from.X + (to.X - from.X) * (place.Y - from.Y) / (to.Y - from.Y)
            )
                inside = !inside;
            from = to;
        }
        return inside;
    }
}
