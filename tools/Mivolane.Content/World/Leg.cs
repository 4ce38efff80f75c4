namespace Mivolane.Content.World;

/// <summary>A straight piece of track, or of anything else that is drawn from point to point.</summary>
public readonly record struct Leg(Point From, Point To, bool Dashed = false)
{
    private const double Tolerance = 1e-6;

    private Point Run => To - From;

    /// <summary>Has a length, and runs at 0, 45 or 90 degrees.</summary>
    public bool IsOctilinear
    {
        get
        {
            var (across, up) = (Math.Abs(Run.X), Math.Abs(Run.Y));
            return Run.Length > Tolerance && (Math.Min(across, up) < Tolerance || Math.Abs(across - up) < Tolerance);
        }
    }

    public static IEnumerable<Leg> Along(IReadOnlyList<Point> points) =>
        points.Zip(points.Skip(1), (from, to) => new Leg(from, to));

    public bool Touches(Box box)
    {
        var extent = new Box(
            Math.Min(From.X, To.X),
            Math.Min(From.Y, To.Y),
            Math.Max(From.X, To.X),
            Math.Max(From.Y, To.Y)
        );
        var reach = (Math.Abs(Run.X) * box.Height + Math.Abs(Run.Y) * box.Width) / 2;
        return extent.Overlaps(box) && Math.Abs(Aside(box.Centre)) < reach;
    }

    /// <summary>The two run on top of each other for a while, so that one would hide the other.</summary>
    public bool SharesTrackWith(Leg other)
    {
        if (Math.Abs(Aside(other.From)) > Tolerance || Math.Abs(Aside(other.To)) > Tolerance)
            return false;

        var (first, second) = (Progress(other.From), Progress(other.To));
        return Math.Min(1, Math.Max(first, second)) - Math.Max(0, Math.Min(first, second)) > Tolerance;
    }

    /// <summary>How far along this leg, from 0 to 1, the other one crosses it.</summary>
    public double? CrossingWith(Leg other)
    {
        var (start, end) = (other.Aside(From), other.Aside(To));
        return start > 0 != end > 0 && Aside(other.From) > 0 != Aside(other.To) > 0 ? start / (start - end) : null;
    }

    public override string ToString() => $"the leg from {From} to {To}";

    private double Aside(Point point) => Run.Cross(point - From);

    private double Progress(Point point) =>
        (Run.X * (point.X - From.X) + Run.Y * (point.Y - From.Y)) / (Run.X * Run.X + Run.Y * Run.Y);
}
