using System.Xml;
using Mivolane.Content.Pipeline;
using SkiaSharp;
using Svg.Skia;

namespace Mivolane.Content.Drawings;

/// <summary>Turns SVG text into what the game reads.</summary>
public static class Drawing
{
    public const string Ink = "#34525F";

    public static string Document(int width, int height, string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{shapes}</svg>""";

    /// <summary>Recorded drawing commands: sharp at any size, and the game needs no SVG parser to start.</summary>
    public static byte[] ToRecording(string svg, string file)
    {
        using var document = Parse(svg, file);
        using var data = document.Picture!.Serialize();
        return data.ToArray();
    }

    /// <summary>A PNG of the given width, for pictures that travel over the network.</summary>
    public static byte[] ToPng(string svg, string file, int width)
    {
        using var document = Parse(svg, file);
        var bounds = document.Picture!.CullRect;
        var scale = width / bounds.Width;
        using var surface = SKSurface.Create(new SKImageInfo(width, (int)MathF.Round(bounds.Height * scale)));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(document.Picture);
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    private static SKSvg Parse(string svg, string file)
    {
        // System fonts differ between machines, so lettering has to be given as outlines.
        if (svg.Contains("<text", StringComparison.Ordinal))
            throw new ContentException(file, "<text>", "lettering in a drawing must be outlines");

        var document = new SKSvg();
        try
        {
            return document.FromSvg(svg) is { CullRect.IsEmpty: false }
                ? document
                : throw new ContentException(file, "<svg>", "draws nothing or has no size");
        }
        catch (XmlException problem)
        {
            throw new ContentException(file, $"line {problem.LineNumber}", problem.Message);
        }
    }
}
