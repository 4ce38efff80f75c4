using System.Text.Json;

namespace Mivolane.Host.Travel;

public sealed record RailStation(int Id, string Name, double Lat, double Lng)
{
    public Place Place { get; } = new(Lat, Lng);
}

/// <param name="Id">The full line id: "46", or "46-2" for a branch.</param>
/// <param name="Name">In Japanese.</param>
/// <param name="Colour">"#RRGGBB".</param>
/// <param name="Stops">Station ids in running order.</param>
public sealed record RailLine(string Id, string Name, string Colour, int[] Stops);

/// <summary>The railway as a passenger knows it: where the stations really are, and which lines call there.</summary>
public sealed record RailMap(RailLine[] Lines, RailStation[] Stations)
{
    public static RailMap Load() =>
        JsonSerializer.Deserialize(
            File.ReadAllBytes(Path.Combine(ContentFolders.Server, "world.json")),
            HostJson.Default.RailMap
        )!;

    /// <exception cref="ArgumentException">There is no such station.</exception>
    public RailStation Station(int id) =>
        Array.Find(Stations, station => station.Id == id)
        ?? throw new ArgumentException(FormattableString.Invariant($"There is no station {id}."));

    public RailStation NearestTo(Place place) => Stations.MinBy(station => station.Place.KilometresTo(place))!;
}
