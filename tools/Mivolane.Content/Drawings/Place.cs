/*
 * Builds the matrices that place pieces of a drawing, and writes them as SVG groups.
 */
using SkiaSharp;

namespace Mivolane.Content.Drawings;

/// <summary>Short ways to say where a piece of a drawing goes.</summary>
public static class Place
{
    public static SKMatrix At(float x, float y, float scale = 1) => SKMatrix.CreateScaleTranslation(scale, scale, x, y);

    /// <summary>
    /// A point at 30 mirrored about 100 lands on 2 * 100 - 30 = 170.
    /// </summary>
    public static SKMatrix MirroredAbout(float x) => SKMatrix.CreateScaleTranslation(-1, 1, 2 * x, 0);

    /// <summary>
    /// The turn applies before the place, so a piece turns about its own origin.
    /// </summary>
    public static SKMatrix Turned(this SKMatrix place, float degrees) =>
        place.PreConcat(SKMatrix.CreateRotationDegrees(degrees));

    public static string Wrap(this SKMatrix place, string svg) =>
        FormattableString.Invariant(
            $"""<g transform="matrix({place.ScaleX:0.####} {place.SkewY:0.####} {place.SkewX:0.####} {place.ScaleY:0.####} {place.TransX:0.##} {place.TransY:0.##})">{svg}</g>"""
        );
}
