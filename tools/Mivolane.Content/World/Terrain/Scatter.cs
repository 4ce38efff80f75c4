/*
 * Places scenery on a grid, one kind of ground after the other. Around first marks tracks, shores,
 * boards and landmarks as taken in _fixtures, then calls Fill for the patches, the countryside and
 * the sea. Fill asks Propose for candidates in each cell and keeps the first that Fits. Its
 * sprites then join _fixtures, so grounds filled earlier have the first claim on space. As
 * _fixtures is not emptied, an instance serves for one call of Around.
 */
namespace Mivolane.Content.World.Terrain;

/// <summary>Fills each kind of ground with its scenery, clear of tracks, boards, shores and landmarks.</summary>
internal sealed class Scatter(Geography geography, GroundTable grounds)
{
    private const int Attempts = 6;
    private const double BeachWidth = 0.55;

    private readonly Vacancy _fixtures = new();

    public List<Prop> Around(Network network, IReadOnlyList<Prop> landmarks)
    {
        _fixtures.Take(network.Lines.SelectMany(line => line.Legs), width: 0.24);
        var shores = geography.Islands.Concat(geography.Lakes).Concat(geography.Rivers);
        _fixtures.Take(shores.SelectMany(shore => Leg.Along(shore.Ring)), width: 0.08);
        foreach (var station in network.OpenStations)
            _fixtures.Take(station.Board.Grown(0.1));
        foreach (var landmark in landmarks)
            _fixtures.Take(landmark.Body.Grown(0.15));

        var props = landmarks.ToList();
        // The last patch lies on top, so it is filled first.
        foreach (var (ground, outline) in geography.Patches.Reverse())
            props.AddRange(Fill(ground, outline.Bounds));
        props.AddRange(Fill(grounds.Countryside, Box.MapLimits));
        // Goes 3 units beyond the limits, so that the sea does not turn bare right at the edge.
        props.AddRange(Fill(grounds.Sea, Box.MapLimits.Grown(3)));

        // What stands further south is nearer, and is painted later.
        return [.. props.OrderByDescending(prop => prop.Body.Bottom)];
    }

    private List<Prop> Fill(GroundTable.Ground ground, Box bounds)
    {
        var props = new List<Prop>();
        // Kept apart from _fixtures while the ground is being filled, because crowded sprites may
        // overlap each other but not what was there before.
        var neighbours = new Vacancy();
        foreach (var cell in Cells(ground, bounds))
        {
            // Evaluated lazily: a further attempt is only worked out if the one before did not
            // fit. In rows there is one attempt, so a blocked cell stays empty.
            var tries = Enumerable
                .Range(0, ground.InRows ? 1 : Attempts)
                .Select(attempt => Propose(ground, cell, attempt));
            if (tries.FirstOrDefault(prop => Fits(prop, ground, neighbours)) is not { } placed)
                continue;

            neighbours.Take(placed.Body);
            props.Add(placed);
        }

        foreach (var prop in props)
            _fixtures.Take(prop.Body.Grown(0.1));
        return props;
    }

    /// <summary>
    /// Cells lie on multiples of the spacing, not at the corner of the box, so resizing a patch
    /// does not shift its scenery. Odd rows move by half a cell: with a spacing of 2, row 1 has x
    /// at 1, 3, 5 and y at 2.
    /// </summary>
    private static IEnumerable<Point> Cells(GroundTable.Ground ground, Box bounds)
    {
        var spacing = ground.Spacing;
        for (var row = (int)Math.Floor(bounds.Bottom / spacing); row * spacing <= bounds.Top; row++)
        {
            var stagger = ground.InRows || row % 2 == 0 ? 0 : 0.5;
            for (var column = (int)Math.Floor(bounds.Left / spacing); column * spacing <= bounds.Right; column++)
                yield return new Point(column + stagger, row) * spacing;
        }
    }

    private Prop Propose(GroundTable.Ground ground, Point cell, int attempt)
    {
        // Four draws belong to each attempt, so attempt 2 uses 8 to 11 and shares none with
        // another.
        double Chance(int draw) => Noise.At(cell, attempt * 4 + draw);

        // Chance stays below 1, so the index stays in range: 0.6 with four sprites gives 2.
        var sprite = ground.Scenery[(int)(Chance(0) * ground.Scenery.Count)];
        if (ground.InRows)
            return new Prop(sprite, cell, grounds.SizeOf(sprite));

        // Later attempts stray further and come smaller, to fill the gaps beside the tracks.
        // There are only three sizes, since the game keeps a picture for each.
        var stray = new Point(Chance(1) - 0.5, Chance(2) - 0.5) * (ground.Spacing * (0.4 + 0.12 * attempt));
        var scale =
            attempt >= Attempts / 2 ? 0.8
            : Chance(3) < 0.35 ? 1.15
            : 1;
        return new Prop(sprite, cell + stray, grounds.SizeOf(sprite) * scale);
    }

    private bool Fits(Prop prop, GroundTable.Ground ground, Vacancy neighbours) =>
        neighbours.IsFree(ground.Crowded ? prop.Foot : prop.Body.Grown(0.08))
        && _fixtures.IsFree(ground.Colour is null ? prop.Body.Grown(BeachWidth) : prop.Body)
        && GroundAt(prop.At) == ground;

    /// <summary>
    /// Must agree with what Geography paints. Lakes and rivers give null, which equals no ground.
    /// Elsewhere the last patch that covers the place wins, but a coloured one counts only on land
    /// and a colourless one only at sea. Without a match the default tuple holds a null Ground, and
    /// the countryside or the sea steps in.
    /// </summary>
    private GroundTable.Ground? GroundAt(Point place)
    {
        if (geography.Lakes.Concat(geography.Rivers).Any(water => water.Contains(place)))
            return null;

        var dry = geography.IsDry(place);
        var patch = geography.Patches.LastOrDefault(patch =>
            patch.Ground.Colour is not null == dry && patch.Outline.Contains(place)
        );
        return patch.Ground ?? (dry ? grounds.Countryside : grounds.Sea);
    }
}
