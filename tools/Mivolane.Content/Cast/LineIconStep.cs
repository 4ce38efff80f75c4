using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Cast;

/// <summary>Derives each line's icon, a ring in its colour around its code, and the list that names them.</summary>
public sealed class LineIconStep : IContentStep
{
    private const int Size = 96;

    public IReadOnlyList<string> Inputs => [Troupe.Folder, Network.Folder, "fonts"];

    public void Run(ContentSource source, ContentOutput output)
    {
        var lines = Network.Load(source).Lines;
        var lettering = new Lettering(source);
        var icon = new PartShelf(source, Troupe.Folder)["line-icon"];

        // The footprint book files a branch under its base id, whether or not a main line has that id.
        var icons = lines
            .Select(line => (Id: line.FullId, Line: line))
            .Concat(lines.Select(line => (Id: Line.FullIdOf(line.Id, 1), Line: line)))
            .DistinctBy(entry => entry.Id)
            .ToList();
        foreach (var (id, line) in icons)
        {
            var ring = icon[line.Stage == Line.HighSpeedStage ? "high-speed" : "ring"];
            var code = lettering.ToSvg(ring.Caption("code", line.Code), Drawing.Ink, Network.LinesFile);
            Write(id, ring.Paint(new Dictionary<string, string> { ["line"] = line.Colour }) + code);
        }
        Write("plain", icon["plain"].Paint(new Dictionary<string, string>()));

        var rosenArray = icons.Select(entry => new { rosenId = entry.Id, icon = $"line/{entry.Id}" });
        output.WriteJson("game/data/RosenListData.json", new { rosenArray });

        void Write(string name, string shapes) =>
            output.Write(
                $"game/art/line/{name}.skp",
                Drawing.ToRecording(Drawing.Document(Size, Size, shapes), icon.File)
            );
    }
}
