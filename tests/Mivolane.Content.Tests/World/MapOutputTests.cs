/*
 * Checks that the files derived from one network agree with each other: the board that is drawn,
 * the stop points, the server's list of lines and the footprint book. It also pins the scale from
 * board units to degrees and the placing of the scenery. The tests read the JSON back as nodes,
 * mostly through a helper that turns an array into a list.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Mivolane.Content.World;

namespace Mivolane.Content.Tests.World;

public class MapOutputTests
{
    [Fact]
    public void The_board_the_stop_points_and_the_server_agree_on_every_line()
    {
        using var content = new ContentCopy("world", "fonts", "art/map");
        var tables = content.Derive(new NetworkStep());
        var board = JsonNode.Parse(content.Derive(new BoardStep())["game/data/board.json"])!;
        var stopPoints = JsonNode.Parse(tables["game/data/stop_points.json"])!;
        var served = Items(JsonNode.Parse(tables["server/world.json"])!["lines"])
            .ToDictionary(line => (string)line["id"]!);
        var boards = Items(board["stations"]).Select(station => (int)station["id"]!).ToHashSet();

        // Compares the ids as sequences, so the board and the server must list the lines in the
        // same order too.
        Assert.Equal(served.Keys, Items(board["lines"]).Select(line => (string)line["id"]!));
        foreach (var line in Items(board["lines"]))
        {
            var id = (string)line["id"]!;
            var chain = Items(line["chain"]);
            var flags = Items(stopPoints[id]!["stop_points"]);
            // Flags belong to the points of the chain by position: a chain of A, B, C with flags
            // 1, 0, 1 stops at A and C and passes B. These stops must then equal the server's, in
            // order.
            var stops = chain
                .Where((_, index) => (int)flags[index] == 1)
                .Select(point => (int)point["station"]!)
                .ToList();
            Assert.Equal(chain.Count, flags.Count);
            Assert.Equal(Items(served[id]["stops"]).Select(stop => (int)stop), stops);
            // Each stop needs a station on the board; the board may hold stations where this line
            // does not stop.
            Assert.Subset(boards, stops.ToHashSet());
            Assert.Equal(id is "68" or "43" ? chain.Count : chain.Count - 1, Items(line["segments"]).Count);
        }
    }

    [Fact]
    public void The_footprint_book_lists_every_open_station_with_a_branch_after_its_main_line()
    {
        using var content = new ContentCopy("world");
        var network = Network.Load(content.Source);
        var areas = JsonSerializer.SerializeToNode(FootprintMaster.Of(network))!["footPrintList"]!;

        var listed = areas.AsObject().SelectMany(area => Items(area.Value!["station_ids"])).Select(id => (int)id);
        // The rows are an object's properties, so their order of display comes from "dsp" and not
        // from their place in the JSON.
        var rows = areas["1"]!["rosens"]!["29"]!["stations"]!
            .AsObject()
            .Select(row => row.Value!)
            .OrderBy(row => (int)row["dsp"]!);
        // Compared as sets, since a station may be listed under more than one line or area.
        Assert.Equal(network.OpenStations.Select(station => station.Id).ToHashSet(), listed.ToHashSet());
        // A branch shares its main line's number, so this gathers both. Dropping duplicates keeps
        // a shared station at its first place, among the main line's stops.
        Assert.Equal(
            network
                .Lines.Where(line => line.Id == 29)
                .SelectMany(line => line.Stops)
                .Distinct()
                .Select(station => station.Name),
            rows.Select(row => (string)row["station_name"]!)
        );
    }

    [Fact]
    public void A_unit_of_the_board_is_three_kilometres_on_Earth()
    {
        var central = new Station("", Station.CentralId, "", "", "", Station.CentralPlace, "");
        var away = central with { At = central.At + new Point(10, 10) };

        Assert.Equal((35.681236, 139.76712), (central.Lat, central.Lng));
        // A degree of latitude is about 111.2 km. A degree of longitude shrinks with the cosine of
        // the latitude, to about 90.3 km at 35.68 degrees. Ten units each way must give 30 km,
        // within 0.1.
        Assert.Equal(30, (away.Lat - central.Lat) * 111.2, tolerance: 0.1);
        Assert.Equal(30, (away.Lng - central.Lng) * 90.3, tolerance: 0.1);
    }

    [Fact]
    public void The_scenery_falls_the_same_way_every_time_and_keeps_clear_of_the_boards()
    {
        using var content = new ContentCopy("world", "art/map");
        var board = content.Derive(new BoardStep())["game/data/board.json"];
        var boards = Network.Load(content.Source).OpenStations.Select(station => station.Board).ToList();
        var places = Items(JsonNode.Parse(board)!["scenery"])
            .Select(prop => new Point((double)prop["x"]!, (double)prop["y"]!));

        // Compares the raw bytes of two runs, so any chance in the placing that is not seeded
        // alike would show.
        Assert.Equal(board, content.Derive(new BoardStep())["game/data/board.json"]);
        // Tests the point where each prop is placed, not the whole of its picture.
        Assert.DoesNotContain(places, place => boards.Exists(box => box.Contains(place)));
    }

    private static List<JsonNode> Items(JsonNode? array) => [.. array!.AsArray().Select(item => item!)];
}
