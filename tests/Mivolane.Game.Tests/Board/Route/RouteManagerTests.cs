/*
 * Checks the route map's station lookup, stop counting and colouring in a started game. Lookups go
 * through RouteManagerProvider, while colours are read back from the station nodes with
 * ReachedStations.
 */
using Mivolane.Game.Board.Route;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Route;

public sealed class RouteManagerTests
{
    [Fact]
    public void Stops_are_found_and_counted_without_bends_or_passed_stations()
    {
        const int passedByLine25 = 1115;
        using var game = GameDriver.StartOnMap();
        var route = game.Resolve<RouteManagerProvider>();

        // Gives the stops still ahead and the stops of the line: from 1039, the first of twelve,
        // eleven remain, and from 1041 nine. The position counts from one, so 1041 is third.
        Assert.Equal((11, 12), route.GetStationCount("68", 1039));
        Assert.Equal((9, 12), route.GetStationCount("68", 1041));
        Assert.Equal((0, 12), route.GetStationCount("68", 1050));
        Assert.Equal((0, 12), route.GetStationCount("68", 1101));
        Assert.Equal(3, route.GetPosition("68", 1041));

        // An unknown line gives zeros and null, not an exception.
        Assert.Equal((0, 0), route.GetStationCount("no such line", 1039));
        Assert.Null(route.GetStation("no such line", 1039, false));

        var chain = route.GetRosen("25");
        Assert.Same(chain[0], route.GetStation("25", passedByLine25, false));
        Assert.Equal(chain.Count, route.GetPosition("25", passedByLine25));
        route.ChangeStationColor(
            chain.ToList().IndexOf(route.GetStationFromStationId(passedByLine25)!.Node),
            Palette.Base,
            false
        );
        // An index one past the end of the chain must be harmless: 1039 stays the only station in
        // the reached colour.
        route.ChangeStationColor(chain.Count, Palette.Base, false);
        Assert.Equal([1039], game.ReachedStations());
    }

    [Fact]
    public void Start_up_colours_completed_lines_and_the_current_one_as_far_as_the_player()
    {
        using var game = GameDriver.StartOnMap(g =>
            g.EditPlayer(player => (player.CompletedLines, player.LineId, player.StationId) = (["68"], "48", 2186))
        );
        Assert.Equal([.. Enumerable.Range(1039, 12), 1059, 2186], game.ReachedStations());

        game.Resolve<RouteManagerProvider>().ClearStationColor();
        Assert.Empty(game.ReachedStations());
    }
}
