/*
 * Checks the whole network and then writes three files: the stop points for the game, the tables
 * for the server and the footprint book for its asset pack. All checks run before the first write,
 * so a broken rule leaves none of the three written by this run.
 */
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World.Rules;

namespace Mivolane.Content.World;

/// <summary>Checks the lines and stations, and derives the tables that the game and the server play by.</summary>
public sealed class NetworkStep : IContentStep
{
    public IReadOnlyList<string> Inputs => [Network.Folder, "fonts"];

    public void Run(ContentSource source, ContentOutput output)
    {
        var network = Network.Load(source);
        var lettering = new Lettering(source);
        // LineRules has to come first: GameRules looks at the first waypoint of each line, and the
        // tables below are keyed by line id, so both need the filled chains and unique ids that it
        // enforces.
        LineRules.Check(network, lettering);
        StationRules.Check(network, lettering);
        LayoutRules.Check(network);
        GameRules.Check(network);

        output.WriteJson("game/data/stop_points.json", network.Lines.ToDictionary(line => line.FullId, StopPointsOf));
        output.WriteJson("server/world.json", ServerTablesOf(network));
        output.WriteJson("server/pack/" + FootprintMaster.Key, FootprintMaster.Of(network));
    }

    /// <summary>
    /// The two lists differ in length: one id for each stop, but one mark for each waypoint. A
    /// stop, a bend, a station passed by and another stop give two ids and the marks 1, 0, 0, 1.
    /// </summary>
    private static object StopPointsOf(Line line) =>
        new
        {
            station_ids = line.Stops.Select(station => station.Id),
            stop_points = line.Chain.Select(point => point.IsStop ? 1 : 0),
        };

    /// <summary>
    /// Discontinued stations are kept apart from the open ones and carry the id of the line that
    /// used to stop there, without place or area.
    /// </summary>
    private static object ServerTablesOf(Network network) =>
        new
        {
            lines = network.Lines.Select(line => new
            {
                id = line.FullId,
                name = line.Name,
                areaId = Area.IdOf(line.Area),
                stage = line.Stage,
                priority = line.Priority,
                colour = line.Colour,
                charaId = line.CharaId,
                stops = line.Stops.Select(station => station.Id),
            }),
            stations = network.OpenStations.Select(station => new
            {
                id = station.Id,
                name = station.Name,
                kana = station.Kana,
                note = station.Remark,
                areaId = Area.IdOf(station.Area),
                lat = station.Lat,
                lng = station.Lng,
            }),
            discontinued = network
                .Stations.Where(station => station.Discontinued)
                .Select(station => new
                {
                    id = station.Id,
                    name = station.Name,
                    lineId = station.FormerLine,
                }),
        };
}
