/*
 * Reads the cast from two YAML files and matches it against the network's lines, then hands out
 * figures to draw from it. Both Load overloads lead to the constructor, which opens the part
 * shelf, has Dress turn each entry into a Look and fills Characters with the result. FigureOf and
 * Portrait later combine those looks with the same shelf. An entry that breaks a rule ends the
 * load with a ContentException, so no Troupe exists with only part of its cast.
 */
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;
using SkiaSharp;

namespace Mivolane.Content.Cast;

/// <summary>All characters: those of the lines in the lines' order, then the special ones.</summary>
public sealed class Troupe
{
    public const string Folder = "cast";
    public const string CharactersFile = "cast/characters.yaml";
    public const string SpecialsFile = "cast/specials.yaml";
    public const string FirstId = "chara68000";

    /// <summary>
    /// Dress pairs these with an entry's colours by position, so this is also the order in which
    /// the YAML must list them.
    /// </summary>
    private static readonly string[] ColourNames = ["main", "band", "trim"];

    private readonly PartShelf _parts;

    private Troupe(ContentSource source, IReadOnlyList<Line> lines)
    {
        _parts = new PartShelf(source, Folder);
        var entries = source.ReadYaml<Dictionary<string, CharacterEntry>>(CharactersFile);
        // An entry without a line fails here, and a line without an entry fails in the query
        // below, so the two sets have to match both ways.
        if (entries.Keys.Except(lines.Select(line => line.FullId)).FirstOrDefault() is { } stray)
            throw new ContentException(CharactersFile, stray, "there is no such line");

        // This query and the next are lazy: Dress runs only while Characters is being filled, so
        // _parts must be set before that.
        var regulars = lines.Select(line =>
            entries.TryGetValue(line.FullId, out var entry)
                ? new Character(line.CharaId, line, entry, Dress(CharactersFile, entry, line))
                : throw new ContentException(CharactersFile, line.FullId, $"{line.Name} has no character")
        );
        var specials = source
            .ReadYaml<Dictionary<string, CharacterEntry>>(SpecialsFile)
            .Select(pair => new Character(pair.Key, null, pair.Value, Dress(SpecialsFile, pair.Value, null)));
        Characters = [.. regulars, .. specials];
    }

    public IReadOnlyList<Character> Characters { get; }

    public static Troupe Load(ContentSource source) => Load(source, Network.Load(source));

    public static Troupe Load(ContentSource source, Network network) => new(source, network.Lines);

    public Figure FigureOf(Character character) => new(character.Look, _parts);

    /// <summary>SVG elements that draw a character into a square, for use in another picture.</summary>
    public string Portrait(string charaId, float x, float y, float size)
    {
        var character = Characters.FirstOrDefault(character => character.Id == charaId)
            ?? throw new ContentException(CharactersFile, charaId, "there is no such character");
        // The scale fits the figure's own square to the one asked for: half of Figure.Size gives
        // 0.5.
        return Place.At(x, y, size / Figure.Size).Wrap(FigureOf(character).Portrait().ToSvg());
    }

    private Look Dress(string file, CharacterEntry entry, Line? line)
    {
        // The word "line" borrows the colour of the character's line, which a special character
        // does not have.
        var colours = entry.Colours.Select(colour => colour == "line" ? line?.Colour ?? "" : colour).ToList();
        if (colours.Count != ColourNames.Length || !colours.All(colour => SKColor.TryParse(colour, out _)))
            throw new ContentException(file, entry.Name, "needs three colours: main, band and trim");

        Part Named(string kind, string name) => _parts.NamedBy(file, entry.Name, $"{kind}/{name}");
        var look = entry.Look;
        return new Look(
            Named("bodies", look.Body),
            Named("liveries", look.Livery),
            Named("eyes", look.Eyes),
            Named("mouths", look.Mouth),
            Named("hats", look.Hat),
            look.Neckwear is null ? null : Named("neckwear", look.Neckwear),
            look.Prop is null ? null : Named("props", look.Prop),
            ColourNames.Zip(colours).ToDictionary()
        );
    }
}
