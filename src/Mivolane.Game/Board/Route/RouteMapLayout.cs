/*
 * Turns the board data into the node tree of the route map and returns the handles to its parts.
 * Build places hidden waypoint nodes first: one for each station, then, line by line, the bends
 * between them, recording a chain and the segments under the line's id. The graphics are made
 * afterwards from the same data and tables, so what is drawn agrees with where the waypoints
 * stand.
 */
using Mivolane.Game.Board.Drawing;

namespace Mivolane.Game.Board.Route;

public static class RouteMapLayout
{
    /// <summary>Over the character of a new player.</summary>
    private static readonly Vector3 FirstView = new(40, -70.5f, -13);

    /// <summary>The map and its camera. They need no service of a scene, so any scene can show them.</summary>
    public static RouteMap Build(Node parent)
    {
        var data = parent.Loop.Root.Container.Resolve<BoardFile>().Data;
        var world = parent.Child("TrainMap");
        world.Camera = world.Child("MainCamera").Add(new Camera());
        world.Camera.Node.LocalPosition = FirstView;

        // Waypoints are only places: the graphics below draw whatever stands on them.
        var waypoints = world.Child("Waypoints").With(node => node.Hidden = true);
        var stationRoot = waypoints.Child("Stations");
        // Has to exist before the lines, whose chains look stations up by id. Two stations with
        // the same id would throw here.
        var stations = data.Stations.ToDictionary(station => station.Id, station => BuildStation(stationRoot, station));
        var chains = new RouteManager.RosenTable();
        var segments = new RouteManager.RouteLineTable();
        foreach (var line in data.Lines)
        {
            var node = waypoints.Child(line.Id);
            chains.GetList().Add(new(line.Id, [.. line.Chain.Select(point => Waypoint(node, point, stations))]));
            segments.GetList().Add(new(line.Id, BuildSegments(node, line)));
        }

        var ground = world.Child("Ground").Add(new GroundGraphic(data));
        // Created after the ground and before the lines and boards, the order that RouteMap
        // describes for what lies on it.
        var underlay = world.Child("Underlay");
        world.Child("Lines").Add(new LinesGraphic(segments.GetList().Select(line => line.Value)));
        world.Child("Boards").Add(new StationsGraphic(stations.Values, Junctions(data)));
        world.Child("Regions").Add(new RegionsGraphic(data.Regions));
        return new RouteMap
        {
            Camera = world.Camera,
            World = world,
            Underlay = underlay,
            Ground = ground,
            StationRoot = stationRoot,
            Stations = stations,
            Chains = chains,
            Segments = segments,
        };
    }

    private static StationStatus BuildStation(Node parent, BoardData.Station station)
    {
        // The bounds come from the same X and Y that place the node. They have no setter, so
        // moving the node later would leave the board behind.
        var bounds = Rect.Around(new Vector2(station.X, station.Y), new Vector2(station.Width, station.Height));
        return Place(parent, station.Name, station.X, station.Y)
            .Add(
                new StationStatus
                {
                    stationId = station.Id,
                    label = station.Name,
                    backgroud = new StationBoard(bounds),
                }
            );
    }

    /// <summary>
    /// A point with a station id reuses that station's node, and an id missing from the data
    /// throws. A point without one gets its own node under the line.
    /// </summary>
    private static Node Waypoint(Node line, BoardData.Waypoint point, Dictionary<int, StationStatus> stations) =>
        point.Station is { } id ? stations[id].Node : Place(line, "Bend", point.X, point.Y);

    private static LineSegment[] BuildSegments(Node node, BoardData.Line line)
    {
        LineSegment[] segments =
        [
            .. line.Segments.Select(piece => new LineSegment(
                new(piece.X1, piece.Y1),
                new(piece.X2, piece.Y2),
                piece.Dashed
            )),
        ];
        // The one array goes to the LineMaker here and, as the return value, to the segment table
        // that LinesGraphic draws from.
        node.Add(new LineMaker { lineColor = line.Colour.ToColor(), segments = segments });
        return segments;
    }

    /// <summary>
    /// Counts each station id over all chains, dropping points without a station. A station in the
    /// chains of two lines counts 2 and is a junction; one met once counts 1 and is not. A chain
    /// that names a station twice also brings it to 2.
    /// </summary>
    private static HashSet<int> Junctions(BoardData data) =>
        [
            .. data
                .Lines.SelectMany(line => line.Chain)
                .Select(point => point.Station)
                .OfType<int>()
                .CountBy(id => id)
                .Where(station => station.Value > 1)
                .Select(station => station.Key),
        ];

    private static Node Place(Node parent, string name, float x, float y) =>
        parent.Child(name).With(node => node.AnchoredPosition = new Vector2(x, y));
}
