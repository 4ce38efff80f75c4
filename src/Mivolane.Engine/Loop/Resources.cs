using Mivolane.Engine.Text;
using SkiaSharp;

namespace Mivolane.Engine.Loop;

/// <summary>The files that ship with the program, by path below its resource folder.</summary>
public sealed class Resources(string folder)
{
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly Dictionary<FontWeight, Font> _fonts = [];

    public string PathOf(string file) => Path.Combine(folder, file);

    public string ReadText(string file) => File.ReadAllText(PathOf(file));

    /// <summary>A drawing by its name below art/, such as "icon/check".</summary>
    public Sprite Sprite(string name) =>
        FindSprite(name) ?? throw new FileNotFoundException($"There is no drawing named {name}.");

    public Sprite? FindSprite(string name)
    {
        if (_sprites.TryGetValue(name, out var known))
            return known;

        var path = PathOf($"art/{name}.skp");
        if (!File.Exists(path) || SKPicture.Deserialize(File.ReadAllBytes(path)) is not { } drawing)
            return null;
        return _sprites[name] = new Sprite(drawing, name);
    }

    /// <summary>The drawings in a folder below art/, named without that folder.</summary>
    public IEnumerable<string> SpriteNamesIn(string artFolder) =>
        Directory
            .EnumerateFiles(PathOf("art/" + artFolder), "*.skp")
            .Select(path => Path.GetFileNameWithoutExtension(path));

    public Font Font(FontWeight weight)
    {
        if (!_fonts.TryGetValue(weight, out var font))
            _fonts[weight] = font = new Font(
                PathOf(weight == FontWeight.Bold ? "fonts/bold.ttf" : "fonts/regular.ttf")
            );
        return font;
    }

    /// <summary>The drawings last for the run, but the pixels of those that have left the screen need not.</summary>
    internal void DropIdleRasters()
    {
        foreach (var sprite in _sprites.Values)
            sprite.DropIdleRasters();
    }
}
