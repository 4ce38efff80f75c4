/*
 * Looks for clashes in the drawn map, from boards against boards, through lines against boards, to
 * lines against lines, and then checks that all lines form one network. Each check throws at the
 * first clash. MapPreview does without these rules, so a broken layout can still be drawn.
 */
namespace Mivolane.Content.World.Rules;

/// <summary>Keeps the map readable: nothing hides anything else, and everything hangs together.</summary>
internal static class LayoutRules
{
    // Half the width of a line with its white casing, and the rim of a board.
    private const double Clearance = 0.12;

    public static void Check(Network network)
    {
        var stations = network.OpenStations.ToList();
        CheckBoardsApart(stations);
        foreach (var line in network.Lines)
            CheckClearOfOtherBoards(line, stations);
        CheckTracksApart(network.Lines);
        CheckConnected(network.Lines);
    }

    private static void CheckBoardsApart(List<Station> stations)
    {
        // Each station is compared with the earlier ones only, which covers each pair once. One
        // board of the two is grown, so the gap between them must be 0.12, not twice that.
        foreach (var (index, station) in stations.Index())
        {
            var room = station.Board.Grown(Clearance);
            if (stations.Take(index).FirstOrDefault(other => other.Board.Overlaps(room)) is { } neighbour)
                throw station.Broken($"its board overlaps that of {neighbour.Name}");
        }
    }

    private static void CheckClearOfOtherBoards(Line line, List<Station> stations)
    {
        var legs = line.Legs.ToList();
        // Stations on the line itself are left out, even those it passes without stopping, because
        // its track has to run under their boards.
        foreach (var station in stations.Except(line.Chain.Select(point => point.Station).OfType<Station>()))
        {
            var room = station.Board.Grown(Clearance);
            if (legs.Any(leg => leg.Touches(room)))
                throw line.Broken($"passes under the board of {station.Name}");
        }
    }

    private static void CheckTracksApart(IReadOnlyList<Line> lines)
    {
        var laid = new List<(Line Line, Leg Leg)>();
        foreach (var line in lines)
        {
            foreach (var leg in line.Legs)
            {
                // Find gives a default pair when nothing matches, so a null Line means a free
                // track. The earlier legs of the same line count too, which catches a line that
                // doubles back; mere crossings are allowed.
                if (laid.Find(earlier => earlier.Leg.SharesTrackWith(leg)).Line is { } hidden)
                    throw line.Broken($"{leg} lies on top of line {hidden.FullId}");
                laid.Add((line, leg));
            }
        }
    }

    private static void CheckConnected(IReadOnlyList<Line> lines)
    {
        // Spreads out from the first line, taking in one line that shares a stop with those
        // reached until none is left. With stops 1-2, 3-4 and 2-3, the third line joins first and
        // makes way for the second. Passing a station without stopping does not connect.
        var reached = lines.Take(1).SelectMany(line => line.Stops).ToHashSet();
        var apart = lines.Skip(1).ToList();
        while (apart.Count > 0)
        {
            var joined = apart.Find(line => reached.Overlaps(line.Stops))
                ?? throw apart[0].Broken($"no junction leads from here to line {lines[0].FullId}");
            reached.UnionWith(joined.Stops);
            apart.Remove(joined);
        }
    }
}
