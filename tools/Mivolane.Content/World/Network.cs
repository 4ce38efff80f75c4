/*
 * Holds the lines and stations and loads them from the YAML files of the world folder. Load reads
 * the stations first and indexes them by name, because the routes of the lines refer to them by
 * name; RouteNotation then resolves each route against that index. The private entry classes take
 * the values as written, with defaults for what is left out, and turn them into the records that
 * the other code uses. Loading fails only on what cannot be resolved or read; the finer rules are
 * left to NetworkStep.
 */
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.World;

/// <summary>The island's lines and stations, in the order in which they are written down.</summary>
public sealed record Network(IReadOnlyList<Line> Lines, IReadOnlyList<Station> Stations)
{
    public const string Folder = "world";
    public const string LinesFile = "world/lines.yaml";
    public const string StationsFolder = "world/stations";

    public IEnumerable<Station> OpenStations => Stations.Where(station => !station.Discontinued);

    public static Network Load(ContentSource source)
    {
        // The list is made once and kept: a lazy query would build new stations each time it ran,
        // and the lines would then hold other objects than Stations does.
        var stations = source.List(StationsFolder, "*.yaml").SelectMany(file => ReadStations(source, file)).ToList();
        var byName = new Dictionary<string, Station>();
        foreach (var station in stations)
        {
            // Names must be unique across all the files, discontinued stations included, or a
            // route could not tell two stations apart.
            if (!byName.TryAdd(station.Name, station))
                throw new ContentException(station.File, station.Name, "another station has the same name");
        }

        var lines = source.ReadYaml<List<LineEntry>>(LinesFile).Select(entry => entry.ToLine(byName)).ToList();
        return new Network(lines, stations);
    }

    /// <summary>The lines that stop at a station or, once it is discontinued, used to.</summary>
    public IEnumerable<Line> LinesAt(Station station) =>
        Lines.Where(line => line.Stops.Contains(station) || (line.Id == station.FormerLine && !line.IsBranch));

    /// <summary>
    /// The area is written once per file and passed on to each station in it.
    /// </summary>
    private static IEnumerable<Station> ReadStations(ContentSource source, string file)
    {
        var region = source.ReadYaml<RegionEntry>(file);
        return region.Stations.Select(entry => entry.ToStation(file, region.Area));
    }

    private sealed class RegionEntry
    {
        public string Area { get; init; } = "";
        public List<StationEntry> Stations { get; init; } = [];
    }

    private sealed class StationEntry
    {
        public int Id { get; init; }
        public string Name { get; init; } = "";
        public string Kana { get; init; } = "";
        public double[] At { get; init; } = [];
        public string Remark { get; init; } = "";
        public int? FormerLine { get; init; }

        /// <summary>
        /// Takes exactly two numbers, x and then y. A place that was left out is an empty array and
        /// ends in the same error.
        /// </summary>
        public Station ToStation(string file, string area) =>
            At is [var x, var y]
                ? new Station(file, Id, Name, Kana, area, new Point(x, y), Remark, FormerLine)
                : throw new ContentException(file, Name, "needs its place as at: [x, y]");
    }

    /// <summary>
    /// An entry without a sub id is a main line. A missing id, stage, name, area, code or route
    /// gets past loading, but its default of 0 or an empty text is refused by LineRules.
    /// </summary>
    private sealed class LineEntry
    {
        public int Id { get; init; }
        public int SubId { get; init; } = 1;
        public string Name { get; init; } = "";
        public string About { get; init; } = "";
        public string Area { get; init; } = "";
        public int Stage { get; init; }
        public int Priority { get; init; }
        public string Colour { get; init; } = "";
        public string Code { get; init; } = "";
        public bool Loop { get; init; }
        public string Route { get; init; } = "";

        public Line ToLine(IReadOnlyDictionary<string, Station> stations)
        {
            var chain = RouteNotation.Parse(Route, $"line {Line.FullIdOf(Id, SubId)}", stations);
            return new Line(Id, SubId, Name, About, Area, Stage, Priority, Colour, Code, Loop, chain);
        }
    }
}
