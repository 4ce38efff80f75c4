namespace Mivolane.Server.Content;

/// <param name="Lines">The extra lines open in the order in which they stand here.</param>
internal sealed record World(Line[] Lines, Station[] Stations, DiscontinuedStation[] Discontinued)
{
    private readonly Dictionary<string, Line> _lines = Lines.ToDictionary(line => line.Id);
    private readonly Dictionary<int, Station> _stations = Stations.ToDictionary(station => station.Id);

    public Line? FindLine(string id) => _lines.GetValueOrDefault(id);

    public Station? FindStation(int id) => _stations.GetValueOrDefault(id);
}
