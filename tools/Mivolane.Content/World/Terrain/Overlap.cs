namespace Mivolane.Content.World.Terrain;

/// <summary>Trims one shape to another (Weiler-Atherton). Skia's path operations give up on the long coast.</summary>
internal static class Overlap
{
    public static List<IReadOnlyList<Point>> Of(Outline shape, Outline frame)
    {
        if (!shape.Bounds.Overlaps(frame.Bounds))
            return [];

        var (shapeLegs, frameLegs) = (Anticlockwise(shape), Anticlockwise(frame));
        var crossings = Crossings(shapeLegs, frameLegs).ToList();
        if (crossings.Count == 0)
            return frame.Contains(shape.Points[0]) ? [shape.Points]
                : shape.Contains(frame.Points[0]) ? [frame.Points]
                : [];

        // A piece's edge follows the shape while that is inside the frame, and the frame while it is not.
        var pieces = new List<IReadOnlyList<Point>>();
        var entries = crossings.FindAll(crossing => crossing.Enters);
        while (entries.Count > 0)
        {
            var piece = new List<Point>();
            for (var entry = entries[0]; entries.Remove(entry); )
            {
                var exit = Follow(shapeLegs, crossing => crossing.OnShape, entry, crossings, piece);
                entry = Follow(frameLegs, crossing => crossing.OnFrame, exit, crossings, piece);
            }
            pieces.Add(piece);
        }
        return pieces;
    }

    private static List<Leg> Anticlockwise(Outline outline)
    {
        var legs = Leg.Along(outline.Ring).ToList();
        return legs.Sum(leg => leg.From.Cross(leg.To)) > 0 ? legs : [.. Leg.Along([.. outline.Ring.Reverse()])];
    }

    private static IEnumerable<Crossing> Crossings(List<Leg> shape, List<Leg> frame)
    {
        for (var i = 0; i < shape.Count; i++)
        {
            for (var j = 0; j < frame.Count; j++)
            {
                if (shape[i].CrossingWith(frame[j]) is not { } part)
                    continue;

                var run = shape[i].To - shape[i].From;
                var enters = (frame[j].To - frame[j].From).Cross(run) > 0;
                yield return new Crossing(
                    shape[i].From + run * part,
                    i + part,
                    j + frame[j].CrossingWith(shape[i])!.Value,
                    enters
                );
            }
        }
    }

    /// <summary>Adds the points from one crossing up to the next, and gives that one.</summary>
    private static Crossing Follow(
        List<Leg> legs,
        Func<Crossing, double> position,
        Crossing from,
        List<Crossing> crossings,
        List<Point> piece
    )
    {
        var start = position(from);
        double Ahead(Crossing crossing) => position(crossing) + (position(crossing) > start ? 0 : legs.Count);

        var next = crossings.MinBy(Ahead)!;
        piece.Add(from.At);
        for (var corner = (int)start + 1; corner < Ahead(next); corner++)
            piece.Add(legs[corner % legs.Count].From);
        return next;
    }

    /// <param name="OnShape">The index of the shape's leg, plus how far along it the crossing lies.</param>
    private sealed record Crossing(Point At, double OnShape, double OnFrame, bool Enters);
}
