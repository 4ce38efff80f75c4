using Mivolane.Content.Cast;
using Mivolane.Content.Drawings;

namespace Mivolane.Content.Medals;

/// <summary>A prize: its part, filled with whatever that has room for of number, title and portrait.</summary>
public sealed record Medal(string Name, Part Part, int Number = 0, string Title = "")
{
    public Collage Draw(Troupe troupe, Lettering lettering)
    {
        // The first prize with a portrait is that of lap 2, and it shows the first character.
        var character = troupe.Characters[Math.Max(0, Number - 2) % troupe.Characters.Count];
        var palette = new Dictionary<string, string>
        {
            ["band"] = character.Colour,
            ["pale"] = Tint.Pale(character.Colour),
        };

        var face = Part["any"];
        var medal = new Collage().Add(face.Paint(palette));
        if (face.FindAnchor("portrait") is { } place)
            medal.Add(troupe.FigureOf(character).Portrait(), place);
        medal.Add(Part.Find("any-over")?.Paint(palette) ?? "");

        foreach (var (room, text) in new[] { ("number", $"{Number}"), ("title", Title) })
        {
            if (face.Has(room))
                medal.Add(lettering.ToSvg(face.Caption(room, text), Drawing.Ink, Part.File));
        }
        return medal;
    }
}
