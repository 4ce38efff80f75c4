using System.Collections.Concurrent;
using Mivolane.Engine.Text;
using SkiaSharp;

namespace Mivolane.Engine.Loop;

/// <summary>
/// The files that ship with the program, by path below its resource folder. Drawings may also be read on a worker, ahead
/// of the frame that needs them.
/// </summary>
public sealed class Resources(string folder)
{
    // A drawing that one thread is reading is waited for by the others, not read twice.
    private readonly ConcurrentDictionary<string, Lazy<Sprite?>> _sprites = [];
    private readonly ConcurrentDictionary<string, Lazy<Sprite?>> _pictures = [];
    private readonly Dictionary<FontWeight, Font> _fonts = [];

    public string PathOf(string file) => Path.Combine(folder, file);

    public string ReadText(string file) => File.ReadAllText(PathOf(file));

    /// <summary>A drawing by its name below art/, such as "icon/check".</summary>
    public Sprite Sprite(string name) =>
        FindSprite(name) ?? throw new FileNotFoundException($"There is no drawing named {name}.");

    public Sprite? FindSprite(string name) =>
        _sprites.TryGetValue(name, out var known)
            ? known.Value
            : _sprites.GetOrAdd(name, name => new(() => Read(name))).Value;

    /// <summary>A picture file that comes as pixels, decoded once and kept for the run; null if it is none.</summary>
    public Sprite? Picture(string file) =>
        _pictures
            .GetOrAdd(file, file =>
                new(() => Graphics.Sprite.Decode(File.ReadAllBytes(PathOf(file)), file, isKept: true))
            )
            .Value;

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
        {
            if (sprite is { IsValueCreated: true, Value: { } read })
                read.DropIdleRasters();
        }
    }

    private Sprite? Read(string name)
    {
        var path = PathOf($"art/{name}.skp");
        return File.Exists(path) && SKPicture.Deserialize(File.ReadAllBytes(path)) is { } drawing
            ? new Sprite(drawing, name)
            : null;
    }
}
