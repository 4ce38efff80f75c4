using Mivolane.Content.Pipeline;

namespace Mivolane.Content.World;

/// <summary>Derives everything that the game draws on the route map.</summary>
public sealed class BoardStep : IContentStep
{
    public IReadOnlyList<string> Inputs => [Network.Folder, "art/map"];

    public void Run(ContentSource source, ContentOutput output)
    {
        var network = Network.Load(source);
        output.WriteJson(
            "game/data/board.json",
            new
            {
                sea = "#BFE6F7",
                lines = network.Lines.Select(LineOf),
                stations = network.OpenStations.Select(BoardOf),
                terrain = new[] { new { fill = "#EEF6E3", points = new[] { -6, 6, 63, 6, 63, -86, -6, -86 } } },
                scenery = Array.Empty<int>(),
                regions = Array.Empty<int>(),
            }
        );
    }

    private static object LineOf(Line line) =>
        new
        {
            id = line.FullId,
            colour = line.Colour,
            chain = line.Chain.Select(point => new
            {
                x = point.At.X,
                y = point.At.Y,
                station = point.Station?.Id,
            }),
            segments = line.Legs.Select(leg => new
            {
                x1 = leg.From.X,
                y1 = leg.From.Y,
                x2 = leg.To.X,
                y2 = leg.To.Y,
                dashed = leg.Dashed,
            }),
        };

    private static object BoardOf(Station station) =>
        new
        {
            id = station.Id,
            name = station.Name,
            x = station.At.X,
            y = station.At.Y,
            width = station.BoardWidth,
            height = Station.BoardHeight,
        };
}
