using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Cast;

/// <summary>The landscapes behind trains and stations, each in any season or hour.</summary>
public sealed class Scenery(ContentSource source)
{
    public const string Folder = "scenery";
    public const int Width = 640;

    private const string LightsFile = "scenery/lights.yaml";

    private readonly PartShelf _parts = new(source, Folder);
    private readonly Dictionary<string, Dictionary<string, string>> _lights = source.ReadYaml<
        Dictionary<string, Dictionary<string, string>>
    >(LightsFile);

    /// <summary>The file and entry are those that ask for the view, and are blamed when it does not exist.</summary>
    public Setting Choose(string landscape, string light, string file, string entry)
    {
        var palette = _lights.GetValueOrDefault(light)
            ?? throw new ContentException(file, entry, $"{LightsFile} has no light \"{light}\"");
        return new Setting(
            _parts["skies"][light].Paint(palette),
            _parts.NamedBy(file, entry, $"landscapes/{landscape}")["any"].Paint(palette),
            _parts["weather"].Find(light)?.Paint(palette) ?? "",
            palette
        );
    }

    /// <param name="Weather">Petals, leaves or snow, to go in front of everything else.</param>
    public sealed record Setting(string Sky, string Land, string Weather, IReadOnlyDictionary<string, string> Palette);
}
