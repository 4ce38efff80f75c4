/*
 * Turns the written plan into outlines once, on construction, so a broken feature or an unknown
 * ground throws there. IsDry then answers from those outlines, and Paint turns them into coloured
 * shapes. The shapes rely on their order, as later ones cover earlier ones: bands along the shore,
 * then the land with its patches, then rivers and lakes.
 */
namespace Mivolane.Content.World.Terrain;

/// <summary>The plan's coasts, waters and patches as smooth shapes, and the order in which they are painted.</summary>
internal sealed class Geography(TerrainPlan plan, GroundTable grounds)
{
    public const string SeaColour = "#A9DCF3";

    private const string Shelf = "#B4E2F5";
    private const string Shallows = "#C0E8F8";
    private const string Foam = "#FFFFFF";
    private const string Sand = "#FBF0CE";
    private const double MouthWidth = 0.6;

    public IReadOnlyList<Outline> Islands { get; } = [.. plan.Islands.Select(island => Roughen(island.ToOutline()))];
    public IReadOnlyList<Outline> Lakes { get; } = [.. plan.Lakes.Select(lake => lake.ToOutline())];
    public IReadOnlyList<Outline> Rivers { get; } = [.. plan.Rivers.Select(river => BanksOf(river.ToCourse()))];

    /// <summary>
    /// Kept in the order of the plan: a later patch is painted over an earlier one, and Scatter
    /// relies on the same order to tell which one shows.
    /// </summary>
    public IReadOnlyList<(GroundTable.Ground Ground, Outline Outline)> Patches { get; } =
    [.. plan.Patches.Select(patch => (grounds.Of(patch), patch.ToOutline()))];

    /// <summary>
    /// Rivers are not asked, so a place in a river still counts as dry.
    /// </summary>
    public bool IsDry(Point place) =>
        Islands.Any(island => island.Contains(place)) && !Lakes.Any(lake => lake.Contains(place));

    public IEnumerable<Shape> Paint() => [.. PaintShores(), .. PaintLand(), .. PaintWaters()];

    // Bands along the coast, widest first; the land then covers their inner halves.
    private IEnumerable<Shape> PaintShores()
    {
        var shores = Islands.Select(island => Waver(island.Ring, 0.24)).ToList();
        // The negative reach moves the shelf the opposite way to the other bands: where Swell
        // gives 1, they move 0.24 to one side and the shelf moves 0.3 to the other.
        var depths = Islands
            .Select(island => Waver([.. island.Ring.Where((_, index) => index % 2 == 0), island.Points[0]], -0.3))
            .ToList();
        return
        [
            .. depths.SelectMany(depth => Shape.Strokes(Shelf, depth, 4.4)),
            .. shores.SelectMany(shore => Shape.Strokes(Shallows, shore, 2.1)),
            .. shores.SelectMany(shore => Shape.Strokes(Foam, shore, 0.76)),
            .. shores.SelectMany(shore => Shape.Strokes(Sand, shore, 0.6)),
        ];
    }

    /// <summary>
    /// Each patch is trimmed to each island, so it may be drawn roughly across a coast without
    /// colouring the sea. Patches without a colour are skipped here and only get scenery.
    /// </summary>
    private IEnumerable<Shape> PaintLand() =>
        [
            .. Islands.Select(island => new Shape(grounds.Countryside.Colour!, island.Points)),
            .. from patch in Patches
            where patch.Ground.Colour is not null
            from island in Islands
            from piece in Overlap.Of(patch.Outline, island)
            select new Shape(patch.Ground.Colour!, piece),
        ];

    /// <summary>
    /// The foam goes first, so that the water hides its inner half. The deeper middle is the lake
    /// drawn in by 28%: a corner 10 units from the centre of the bounds lands at 7.2.
    /// </summary>
    private IEnumerable<Shape> PaintWaters() =>
        [
            .. Lakes.SelectMany(lake => Shape.Strokes(Foam, lake.Ring, 0.14)),
            .. Rivers.Concat(Lakes).Select(water => new Shape(Shallows, water.Points)),
            .. Lakes.Select(lake => new Shape(
                Shelf,
                [.. lake.Points.Select(point => point + (lake.Bounds.Centre - point) * 0.28)]
            )),
        ];

    // Coves and spits too small to be worth placing by hand.
    private static Outline Roughen(Outline coast) =>
        new([
            .. coast.Points.Select(point =>
                point + new Point(Noise.Swell(point * 1.9), Noise.Swell(new Point(point.Y, -point.X) * 1.7)) * 0.22
            ),
        ]);

    /// <summary>
    /// Beside sees no neighbour beyond either end of the ring, so the first point and its repeat
    /// would move differently. The moved repeat is dropped and the moved first point used again,
    /// which closes the ring.
    /// </summary>
    private static List<Point> Waver(IReadOnlyList<Point> ring, double reach)
    {
        var moved = Curve.Beside(ring, index => Noise.Swell(ring[index]) * reach).SkipLast(1).ToList();
        return [.. moved, moved[0]];
    }

    private static Outline BanksOf(List<Point> course)
    {
        // A river starts at nothing and widens with the square root of the way: at index 25 of 100
        // points each half is 0.6 × 0.5 / 2 = 0.15. One bank runs down and the other back up,
        // which makes a single closed outline.
        double HalfWidth(int index) => MouthWidth * Math.Sqrt((double)index / course.Count) / 2;
        return new Outline([
            .. Curve.Beside(course, HalfWidth),
            .. Curve.Beside(course, index => -HalfWidth(index)).Reverse(),
        ]);
    }
}
