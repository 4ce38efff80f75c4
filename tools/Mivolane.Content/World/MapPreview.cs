using Mivolane.Content.Pipeline;
using Mivolane.Content.World.Terrain;

namespace Mivolane.Content.World;

/// <summary>
/// Pictures for whoever edits the map: the whole island, and each line with its boards. The layout is not checked,
/// so that a clash which fails the build can be looked at.
/// </summary>
public static class MapPreview
{
    private const float OverviewScale = 17;
    private const float LineScale = 80;
    private const double Margin = 3;

    public static void Write(ContentSource source, string folder)
    {
        var network = Network.Load(source);
        var painter = new MapPainter(source, network, Landscape.Load(source, network));
        var output = new ContentOutput(folder);

        output.Write("map.png", painter.ToPng(Box.MapLimits.Grown(Margin), OverviewScale, far: true));
        Parallel.ForEach(network.Lines, line =>
        {
            var view = Box.Of([.. line.Chain.Select(point => point.At)]).Grown(Margin);
            output.Write($"line-{line.FullId}.png", painter.ToPng(view, LineScale, far: false));
        });
    }
}
