using System.Xml;
using System.Xml.Linq;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Drawings;

/// <summary>
/// An SVG file whose top-level groups are <see cref="Layer"/>s to build pictures from. A group's own transform only
/// lays the layers out side by side for editing, and the root's style only gives colours to preview them in.
/// </summary>
public sealed class Part
{
    private readonly Dictionary<string, Layer> _layers = [];

    public Part(string file, string svg)
    {
        File = file;
        var root = Parse(file, svg);
        var pen = root.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("stroke")).ToList();
        foreach (var group in root.Elements().Where(element => element.Name.LocalName == "g"))
        {
            var name = group.Attribute("id")?.Value;
            if (name is null || !_layers.TryAdd(name, new Layer(file, group, pen)))
                throw new ContentException(file, name ?? "<g>", "every layer needs an id of its own");
        }
    }

    public string File { get; }

    public Layer this[string name] => Find(name) ?? throw new ContentException(File, name, "the layer is missing");

    public Layer? Find(string name) => _layers.GetValueOrDefault(name);

    private static XElement Parse(string file, string svg)
    {
        try
        {
            var root = XElement.Parse(svg);
            foreach (var element in root.Descendants().Where(element => element.Name.Namespace == root.Name.Namespace))
                element.Name = element.Name.LocalName;
            return root;
        }
        catch (XmlException problem)
        {
            throw new ContentException(file, $"line {problem.LineNumber}", problem.Message);
        }
    }
}
