using SkiaSharp;

namespace Mivolane.Content.Drawings;

/// <summary>Pieces of SVG laid over each other. They stay apart so that an <see cref="Easel"/> parses each only once.</summary>
public sealed class Collage
{
    private readonly List<(string Svg, SKMatrix Place)> _pieces = [];

    public IReadOnlyList<(string Svg, SKMatrix Place)> Pieces => _pieces;

    public Collage Add(string svg) => Add(svg, SKMatrix.Identity);

    public Collage Add(string svg, SKMatrix place)
    {
        _pieces.Add((svg, place));
        return this;
    }

    public Collage Add(Collage other, SKMatrix place)
    {
        _pieces.AddRange(other._pieces.Select(piece => (piece.Svg, place.PreConcat(piece.Place))));
        return this;
    }

    public string ToSvg() => string.Concat(_pieces.Select(piece => piece.Place.Wrap(piece.Svg)));
}
