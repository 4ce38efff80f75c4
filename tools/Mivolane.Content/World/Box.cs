/*
 * Describes a rectangle by its edges, with y growing upwards, so that Bottom is the smaller y. The
 * members count on Left <= Right and Bottom <= Top, which Of gives by itself and Around gives for
 * sizes from 0 up.
 */
namespace Mivolane.Content.World;

/// <summary>An upright rectangle on the board.</summary>
public readonly record struct Box(double Left, double Bottom, double Right, double Top)
{
    /// <summary>How far the player can move the camera.</summary>
    public static Box MapLimits => new(-7.51, -86.65, 64.175, 7.31);

    public double Width => Right - Left;
    public double Height => Top - Bottom;
    public Point Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Box Around(Point centre, double width, double height) =>
        new(centre.X - width / 2, centre.Y - height / 2, centre.X + width / 2, centre.Y + height / 2);

    /// <summary>
    /// Needs at least one point, since Min and Max throw on an empty list; a single point gives a
    /// box of no size.
    /// </summary>
    public static Box Of(IReadOnlyList<Point> points) =>
        new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));

    public Box Grown(double margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public bool Contains(Point point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Strict on each side, unlike Contains: boxes from 0 to 2 and from 2 to 4 only share an edge
    /// and do not overlap.
    /// </summary>
    public bool Overlaps(Box other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
}
