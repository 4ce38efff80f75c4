/*
 * Turns the text of a route into waypoints, word by word and in order, and throws on the first
 * word it cannot place.
 */
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.World;

/// <summary>Reads a line's route; the head of lines.yaml explains the notation.</summary>
internal static class RouteNotation
{
    public static List<Waypoint> Parse(string route, string entry, IReadOnlyDictionary<string, Station> stations)
    {
        var chain = new List<Waypoint>();
        foreach (var word in route.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            // Marks the leg that follows the last waypoint, so a leading ~ has nothing to mark and
            // ends in the error below. "A ~ 3,4 (B) C" gives a stop with a dashed leg after it, a
            // bend, a station passed by and a stop.
            if (word == "~" && chain.Count > 0)
                chain[^1] = chain[^1] with { DashedAfter = true };
            else if (Point.TryParse(word) is { } bend)
                chain.Add(new Waypoint(bend));
            else if (stations.GetValueOrDefault(word.Trim('(', ')')) is { Discontinued: false } station)
                chain.Add(new Waypoint(station.At, station, IsStop: word == station.Name));
            else
                throw new ContentException(Network.LinesFile, entry, $"{word} is neither a bend nor an open station");
        }
        return chain;
    }
}
