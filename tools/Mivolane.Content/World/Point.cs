using System.Globalization;

namespace Mivolane.Content.World;

/// <summary>A place on the board, in world units; y points north.</summary>
public readonly record struct Point(double X, double Y)
{
    public double Length => Math.Sqrt(X * X + Y * Y);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static Point operator *(Point a, double factor) => new(a.X * factor, a.Y * factor);

    /// <summary>Reads "x,y".</summary>
    public static Point? TryParse(string text) =>
        text.Split(',') is [var x, var y]
        && double.TryParse(x, NumberStyles.Float, CultureInfo.InvariantCulture, out var east)
        && double.TryParse(y, NumberStyles.Float, CultureInfo.InvariantCulture, out var north)
            ? new Point(east, north)
            : null;

    /// <summary>Above 0 when the other direction turns left from this one, 0 when the two are parallel.</summary>
    public double Cross(Point other) => X * other.Y - Y * other.X;

    public double DistanceTo(Point other) => (other - this).Length;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{X},{Y}");
}
