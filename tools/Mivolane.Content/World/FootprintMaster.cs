/*
 * Builds the footprint book as nested objects: areas hold routes and routes hold stations, each
 * level keyed by id. AreaOf groups an area's lines by id, so that a main line and its branches
 * make one route, and StopsOf gives both levels their stations in the same order. NetworkStep
 * writes the result once the rules have passed.
 */
namespace Mivolane.Content.World;

/// <summary>The areas, lines and stations of the footprint book, as the asset pack carries them.</summary>
public static class FootprintMaster
{
    public const string Key = "footprint_list.json";

    /// <summary>
    /// The keys are the places in Area.Names counted from 1, and an area without lines still gets
    /// its entry.
    /// </summary>
    public static object Of(Network network) =>
        new { date = "", footPrintList = Area.Names.ToDictionary(Area.IdOf, area => AreaOf(network, area)) };

    private static object AreaOf(Network network, string area)
    {
        // The book knows lines by their id alone, so a branch's stations follow those of its main line.
        var routes = network.Lines.Where(line => line.Area == area).GroupBy(line => line.Id).ToList();
        // A station on two routes counts once here, so routes of 10 and 8 stations that share one
        // give 17.
        var ids = routes.SelectMany(StopsOf).Select(station => station.Id).Distinct().ToList();
        return new
        {
            area_id = Area.IdOf(area),
            area_name = area,
            rosen_count = routes.Count,
            station_count = ids.Count,
            station_all_count = ids.Count,
            station_ids = ids,
            rosens = routes.ToDictionary(route => route.Key, RouteOf),
        };
    }

    private static object RouteOf(IEnumerable<Line> route)
    {
        // Name, colour and area come from the main line, and First throws when the group holds
        // branches alone.
        var main = route.First(line => !line.IsBranch);
        return new
        {
            area_id = Area.IdOf(main.Area),
            area_name = main.Area,
            route_id = main.Id,
            route_name = main.Name,
            v_route_name = main.Name,
            route_color = main.Colour,
            is_private_railway = 0,
            stations = StopsOf(route)
                .Index()
                .ToDictionary(stop => stop.Item.Id, stop => StationOf(stop.Item, main.Area, stop.Index + 1)),
        };
    }

    private static object StationOf(Station station, string area, int order) =>
        new
        {
            area_id = Area.IdOf(area),
            area_name = area,
            station_id = station.Id,
            station_name = station.Name,
            station_kana = station.Kana,
            v_station_name = station.Name,
            // Root-relative, because the embedded server's port changes from run to run.
            station_building = $"/sw/station/{station.Id}.png",
            station_building_thumb = $"/sw/station/{station.Id}_thumb.png",
            dsp = order,
        };

    /// <summary>
    /// Sorting by SubId puts the main line first, and Distinct leaves a junction where it first
    /// came: a main line A, B, C with a branch B, D gives A, B, C, D, numbered 1 to 4. Without
    /// Distinct, the dictionary in RouteOf would throw on the second B.
    /// </summary>
    private static IEnumerable<Station> StopsOf(IEnumerable<Line> route) =>
        route.OrderBy(line => line.SubId).SelectMany(line => line.Stops).Distinct();
}
