namespace Mivolane.Content.World.Terrain;

/// <summary>A filled polygon or, given a width, a stroked line.</summary>
internal sealed record Shape(string Colour, IReadOnlyList<Point> Points, double? Width = null)
{
    private const int LegsPerStroke = 32;

    /// <summary>A long stroke in short pieces, so that the game can skip those that are off screen.</summary>
    public static IEnumerable<Shape> Strokes(string colour, IEnumerable<Point> points, double width) =>
        Leg.Along([.. points])
            .Chunk(LegsPerStroke)
            .Select(legs => new Shape(colour, [legs[0].From, .. legs.Select(leg => leg.To)], width));
}
