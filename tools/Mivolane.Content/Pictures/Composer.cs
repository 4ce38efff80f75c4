/*
 * Replaces the placeholder elements of a picture (prop, character, art and text) with the SVG they
 * stand for. The constructor loads the font, the characters and the props once; Compose then reads
 * a picture into a tree of its own and has Expand swap the placeholders in place. Prop calls
 * Expand again on its copy, so props may contain placeholders too. Place, Number and Numbers read
 * the attributes and turn malformed ones into a ContentException that names the picture.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Mivolane.Content.Cast;
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using SkiaSharp;

namespace Mivolane.Content.Pictures;

/// <summary>Turns a picture's source, with its props, characters and text, into plain SVG. See pictures/README.md.</summary>
public sealed class Composer(ContentSource source)
{
    private const int DeepestNesting = 8;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Lettering _lettering = new(source);
    private readonly Troupe _cast = Troupe.Load(source);
    private readonly Dictionary<string, XElement> _props = ReadProps(source);

    public string Compose(string file)
    {
        var picture = Read(source, file);
        Expand(picture, file, depth: 0);
        // The new group copies the elements before ReplaceNodes drops the old ones. Its round caps
        // and joins are inherited, so a shape can still set its own.
        picture.ReplaceNodes(
            new XElement(
                Svg + "g",
                new XAttribute("stroke-linecap", "round"),
                new XAttribute("stroke-linejoin", "round"),
                picture.Elements()
            )
        );
        return picture.ToString(SaveOptions.DisableFormatting);
    }

    private void Expand(XElement parent, string file, int depth)
    {
        // The list is a snapshot, because ReplaceWith changes the tree during the walk. What a
        // replacement brings in is not visited: Prop expands its copy itself, and placeholders
        // inside an art drawing stay as they are. The parent itself is not visited either, so a
        // prop's placeholders must lie inside its outermost element.
        foreach (var element in parent.Descendants().ToList())
        {
            var drawn = element.Name.LocalName switch
            {
                "prop" => Prop(element, file, depth),
                "character" => Character(element, file),
                "art" => Art(element, file),
                "text" => Text(element, file),
                _ => null,
            };
            if (drawn is not null)
                element.ReplaceWith(drawn);
        }
    }

    private XElement Prop(XElement element, string file, int depth)
    {
        var name = (string?)element.Attribute("name") ?? "";
        if (!_props.TryGetValue(name, out var prop))
            throw new ContentException(file, name, "there is no such prop");
        // A prop placed by the picture has depth 0, so a chain of nine passes and the tenth fails.
        // This is what ends the recursion when props contain each other.
        if (depth > DeepestNesting)
            throw new ContentException(file, name, "the prop contains itself");

        // The definition serves later uses as well, so changes go to a copy. It loses its id,
        // which would otherwise appear once per use.
        var copy = new XElement(prop);
        copy.SetAttributeValue("id", null);
        Expand(copy, file, depth + 1);

        var (x, y, scale) = Place(element, file);
        // Keeps the outline of the prop's outermost element from growing with the prop: a width of
        // 6 at scale 2 becomes 3 and is drawn as 6 again. Strokes set further inside do scale.
        if (copy.Attribute("stroke") is not null && Numbers(copy, "stroke-width", file) is [var outline])
            copy.SetAttributeValue("stroke-width", outline / scale);

        var turn = (string?)element.Attribute("turn") ?? "0";
        // SVG applies these from right to left: scale, turn, then move. The turn is pasted in as
        // written, without a check that it is a number.
        var transform = FormattableString.Invariant($"translate({x} {y}) rotate({turn}) scale({scale})");
        // Shapes that use currentColor inherit the colour. Where the attribute is missing,
        // XElement ignores the null.
        return new XElement(Svg + "g", new XAttribute("transform", transform), element.Attribute("color"), copy);
    }

    private XElement Character(XElement element, string file)
    {
        var id = (string?)element.Attribute("id") ?? "";
        if (_cast.Characters.All(character => character.Id != id))
            throw new ContentException(file, id, "there is no such character");

        var (x, y, size) = Place(element, file);
        // The point in "at" is the middle of the lower edge: "100 200 40" gives a left of 80 and a
        // top of 160.
        return Group(_cast.Portrait(id, x - size / 2, y - size, size));
    }

    private XElement Art(XElement element, string file)
    {
        var drawing = Read(source, $"art/{(string?)element.Attribute("name")}.svg");
        var (x, y, scale) = Place(element, file);
        // Here too the point is the middle of the lower edge: a drawing of 40 by 30 at "100 200 2"
        // starts at 60, 140.
        var (left, top) = (x - Number(drawing, "width", file) * scale / 2, y - Number(drawing, "height", file) * scale);
        var transform = FormattableString.Invariant($"translate({left} {top}) scale({scale})");
        // The root stays behind, so its viewBox and any style set on it have no effect here.
        return new XElement(Svg + "g", new XAttribute("transform", transform), drawing.Elements());
    }

    private XElement Text(XElement element, string file)
    {
        var caption = new Caption(element.Value, Number(element, "font-size", file))
        {
            X = Number(element, "x", file),
            Y = Number(element, "y", file),
            Align = (string?)element.Attribute("text-anchor") == "middle" ? SKTextAlign.Center : SKTextAlign.Left,
        };
        // One attribute serves both paths, since LINQ to XML copies an attribute that already has
        // a parent.
        var outline = new XAttribute("d", _lettering.PathData(caption, file));

        // The stroke goes behind the letters, so that it does not eat into them.
        return new XElement(
            Svg + "g",
            new XElement(
                Svg + "path",
                outline,
                element.Attribute("stroke"),
                element.Attribute("stroke-width"),
                new XAttribute("fill", "none")
            ),
            new XElement(Svg + "path", outline, element.Attribute("fill"))
        );
    }

    /// <summary>
    /// The markup has no namespace of its own, so the wrapper declares SVG's for it.
    /// </summary>
    private static XElement Group(string markup) => XElement.Parse($"<g xmlns=\"{Svg}\">{markup}</g>");

    /// <summary>
    /// Without "at" an element sits at the origin with size 1.
    /// </summary>
    private static (float X, float Y, float Size) Place(XElement element, string file) =>
        Numbers(element, "at", file) switch
        {
            [] => (0, 0, 1),
            [var x, var y] => (x, y, 1),
            [var x, var y, var size] => (x, y, size),
            _ => throw new ContentException(file, element.ToString(), "\"at\" takes x, y and a size"),
        };

    private static float Number(XElement element, string attribute, string file) =>
        Numbers(element, attribute, file) is [var number]
            ? number
            : throw new ContentException(file, element.ToString(), $"needs one number as \"{attribute}\"");

    /// <summary>
    /// A missing attribute gives an empty array, but an empty one fails, as do two spaces in a row,
    /// since the empty word is not a number.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute, string file) =>
        Array.ConvertAll(element.Attribute(attribute)?.Value.Split(' ') ?? [], word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw new ContentException(file, element.ToString(), $"\"{word}\" is not a number")
        );

    /// <summary>
    /// Ids are shared across the files of the folder, so the same id in two files fails as well.
    /// </summary>
    private static Dictionary<string, XElement> ReadProps(ContentSource source)
    {
        Dictionary<string, XElement> props = [];
        foreach (var file in source.List($"{PictureKind.Root}/props", "*.svg"))
        foreach (var prop in Read(source, file).Elements())
        {
            var id = (string?)prop.Attribute("id") ?? "";
            if (id == "" || !props.TryAdd(id, prop))
                throw new ContentException(file, id, "every prop needs an id of its own");
        }
        return props;
    }

    private static XElement Read(ContentSource source, string file)
    {
        try
        {
            return XElement.Parse(source.ReadText(file));
        }
        catch (XmlException problem)
        {
            throw new ContentException(file, $"line {problem.LineNumber}", problem.Message);
        }
    }
}
