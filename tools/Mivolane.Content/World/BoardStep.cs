/*
 * Turns the network and the landscape into one JSON file, game/data/board.json. Run loads the
 * network first, because the landscape is built from it, and then gives each kind of object to its
 * own method, which maps it to an anonymous object that sets the shape of the JSON. No rule is
 * checked here beyond what loading itself refuses; NetworkStep runs the checks.
 */
using Mivolane.Content.Pipeline;
using Mivolane.Content.World.Terrain;

namespace Mivolane.Content.World;

/// <summary>Derives everything that the game draws on the route map.</summary>
public sealed class BoardStep : IContentStep
{
    public IReadOnlyList<string> Inputs => [Network.Folder, "art/map"];

    public void Run(ContentSource source, ContentOutput output)
    {
        var network = Network.Load(source);
        var landscape = Landscape.Load(source, network);
        output.WriteJson(
            "game/data/board.json",
            new
            {
                sea = Geography.SeaColour,
                lines = network.Lines.Select(LineOf),
                stations = network.OpenStations.Select(BoardOf),
                terrain = landscape.Shapes.Select(ShapeOf),
                scenery = landscape.Props.Select(PropOf),
                regions = landscape.Regions.Select(RegionOf),
            }
        );
    }

    /// <summary>
    /// The chain keeps every waypoint, with a null station for a bend, while the segments come from
    /// Legs and so include the piece that closes a loop. Four waypoints give four segments on a
    /// loop and three on any other line.
    /// </summary>
    private static object LineOf(Line line) =>
        new
        {
            id = line.FullId,
            colour = line.Colour,
            chain = line.Chain.Select(point => new
            {
                x = point.At.X,
                y = point.At.Y,
                station = point.Station?.Id,
            }),
            segments = line.Legs.Select(leg => new
            {
                x1 = leg.From.X,
                y1 = leg.From.Y,
                x2 = leg.To.X,
                y2 = leg.To.Y,
                dashed = leg.Dashed,
            }),
        };

    private static object BoardOf(Station station) =>
        new
        {
            id = station.Id,
            name = station.Name,
            x = station.At.X,
            y = station.At.Y,
            width = station.BoardWidth,
            height = Station.BoardHeight,
        };

    /// <summary>
    /// The width decides the kind of shape: without one the colour goes to fill and stroke is null,
    /// with one it is the other way round. The points become one flat list, so (1, 2) and (3, 4)
    /// are written as 1, 2, 3, 4.
    /// </summary>
    private static object ShapeOf(Shape shape) =>
        new
        {
            fill = shape.Width is null ? shape.Colour : null,
            stroke = shape.Width is null ? null : shape.Colour,
            width = shape.Width,
            points = shape.Points.SelectMany(point => new[] { Rounded(point.X), Rounded(point.Y) }),
        };

    /// <summary>
    /// The place is the middle of the sprite, not a corner; MapPainter relies on the same meaning.
    /// </summary>
    private static object PropOf(Prop prop) =>
        new
        {
            sprite = "map/" + prop.Sprite,
            x = Rounded(prop.At.X),
            y = Rounded(prop.At.Y),
            size = Rounded(prop.Size),
        };

    private static object RegionOf(TerrainPlan.Region region) =>
        new
        {
            name = region.Name,
            x = region.Centre.X,
            y = region.Centre.Y,
            size = TerrainPlan.Region.LetterSize,
            colour = region.Colour,
        };

    // A tenth of a pixel at playing distance.
    private static double Rounded(double value) => Math.Round(value, 3);
}
