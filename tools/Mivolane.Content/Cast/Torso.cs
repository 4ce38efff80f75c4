using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using SkiaSharp;

namespace Mivolane.Content.Cast;

/// <summary>Puts together everything of a character that does not move: body, livery, face, neckwear and hat.</summary>
public sealed class Torso(Look look, PartShelf parts)
{
    private const float EyeSpacing = 24;

    public string Draw(View view) =>
        Wear(look.Hat, view, "hat", "-under") + Bare(view) + Face(view) + Neckwear(view) + Wear(look.Hat, view, "hat");

    /// <summary>The vehicle alone, with nobody looking out of it.</summary>
    public string Bare(View view) =>
        Paint(view, "-gear")
        + Paint(view, "-under")
        + Shell(view)
        + Paint(view, "")
        + Paint(view, "-cabin")
        + Paint(view, "-over");

    /// <summary>A layer of the body or, where it has none, the one that all bodies share.</summary>
    public Layer? Find(View view, string suffix) =>
        view.LayerNames(suffix)
            .Select(name => look.Body.Find(name) ?? parts["bodies/shared"].Find(name))
            .FirstOrDefault(layer => layer is not null);

    public string Paint(View view, string suffix) => Find(view, suffix)?.Paint(look.Palette) ?? "";

    public SKMatrix Anchor(View view, string name) =>
        view.LayerNames().Select(layer => look.Body.Find(layer)?.FindAnchor(name)).FirstOrDefault(at => at is not null)
        ?? throw new ContentException(look.Body.File, view.Name, $"needs data-{name}");

    private string Shell(View view)
    {
        var shape = Find(view, "-shape")
            ?? throw new ContentException(look.Body.File, view.Name, "the shape is missing");
        var clip = $"{Path.GetFileNameWithoutExtension(look.Body.File)}-{view.Name}";

        // The outline, thickened and moved up and left, stays inside only along the lower right: that is the shade.
        return $"""
            <clipPath id="{clip}">{shape.Shapes}</clipPath>
            <g fill="{look.Palette["main"]}">{shape.Shapes}</g>
            <g clip-path="url(#{clip})">
              {Pick(look.Livery, view)}
              <g transform="translate(-8 -7)" fill="none" stroke="{Drawing.Ink}" stroke-opacity=".11" stroke-width="19">{shape.Shapes}</g>
            </g>
            <g fill="none">{shape.Paint(look.Palette)}</g>
            """;
    }

    private string Face(View view)
    {
        if (view == View.Back)
            return "";

        var eye = look.Eyes["any"].Paint(look.Palette);
        var cheek = parts["cheek"]["any"].Paint(look.Palette);
        var mouth = look.Mouth["any"].Paint(look.Palette);
        var face = new Collage();
        if (view == View.Front)
        {
            face.Add(cheek, Place.At(-36, 12))
                .Add(cheek, Place.At(36, 12))
                .Add(eye, Place.At(-EyeSpacing, -4))
                .Add(look.Eyes.Find("right")?.Paint(look.Palette) ?? eye, Place.At(EyeSpacing, -4))
                .Add(look.Eyes.Find("pair")?.Paint(look.Palette) ?? "", Place.At(0, -4))
                .Add(mouth, Place.At(0, 13));
        }
        else
        {
            face.Add(cheek, Place.At(16, 13))
                .Add(eye, Place.At(2, -5).PreConcat(Place.MirroredAbout(0)))
                .Add(mouth, Place.At(-14, 14, 0.75f));
        }
        return Anchor(view, "face").Wrap(face.ToSvg());
    }

    // Unlike a hat, a bow tie must not show from a side that it was not drawn for.
    private string Neckwear(View view) =>
        look.Neckwear?.Find(view.Name) is { } layer ? Anchor(view, "neck").Wrap(layer.Paint(look.Palette)) : "";

    private string Wear(Part part, View view, string anchor, string suffix = "") =>
        Anchor(view, anchor).Wrap(Pick(part, view, suffix));

    private string Pick(Part part, View view, string suffix = "") =>
        view.LayerNames(suffix).Select(part.Find).FirstOrDefault(layer => layer is not null)?.Paint(look.Palette) ?? "";
}
