using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mivolane.Content.Pipeline;
using SkiaSharp;

namespace Mivolane.Content.Drawings;

/// <summary>
/// One group of a <see cref="Part"/>. A colour written "var(--name)" comes from a palette, and an attribute
/// data-name="x y scale" is an anchor: the place where something else is attached.
/// </summary>
public sealed partial class Layer
{
    private readonly string _file;
    private readonly string _pen;
    private readonly XElement _group;

    public Layer(string file, XElement group, IEnumerable<XAttribute> pen)
    {
        _file = file;
        _group = group;
        _pen = string.Join(' ', pen);
        Shapes = string.Concat(group.Elements().Select(shape => shape.ToString(SaveOptions.DisableFormatting)));
    }

    /// <summary>The bare elements, without the file's pen, as a clip path needs them.</summary>
    public string Shapes { get; }

    private string Name => _group.Attribute("id")!.Value;

    public string Paint(IReadOnlyDictionary<string, string> palette) =>
        Variable()
            .Replace($"<g {_pen}>{Shapes}</g>", match =>
                palette.GetValueOrDefault(match.Groups[1].Value)
                ?? throw new ContentException(_file, Name, $"no palette gives the colour {match.Value}")
            );

    public bool Has(string name) => Numbers(name) is not null;

    public SKMatrix Anchor(string name) =>
        FindAnchor(name) ?? throw new ContentException(_file, Name, $"needs data-{name}");

    public SKMatrix? FindAnchor(string name) =>
        Numbers(name) switch
        {
            null => null,
            [var x, var y] => Place.At(x, y),
            [var x, var y, var scale] => Place.At(x, y, scale),
            _ => throw new ContentException(_file, Name, $"data-{name} must be \"x y\" or \"x y scale\""),
        };

    /// <summary>Fits text into the room that data-name="x y size width" leaves for it.</summary>
    public Caption Caption(string name, string text) =>
        Numbers(name) is [var x, var y, var size, var width]
            ? new Caption(text, size)
            {
                X = x,
                Y = y,
                MaxWidth = width,
            }
            : throw new ContentException(_file, Name, $"needs data-{name}=\"x y size width\"");

    private float[]? Numbers(string name) =>
        _group
            .Attribute("data-" + name)
            ?.Value.Split(' ')
            .Select(word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : throw new ContentException(_file, Name, $"\"{word}\" in data-{name} is not a number")
            )
            .ToArray();

    [GeneratedRegex(@"var\(--([a-z-]+)\)")]
    private static partial Regex Variable();
}
