using Mivolane.Content.Pipeline;
using SkiaSharp;

namespace Mivolane.Content.Drawings;

/// <summary>Sets text as outlines in the game's font, so that a drawing looks the same on every machine.</summary>
public sealed class Lettering(ContentSource source)
{
    // Capitals, figures and kana of this font all have their optical middle this far above the baseline.
    private const float MiddleHeight = 0.365f;

    private readonly SKTypeface _medium = Load(source, FontStep.Medium);
    private readonly SKTypeface _extraBold = Load(source, FontStep.ExtraBold);

    public string ToSvg(Caption caption, string fill, string file) =>
        $"""<path d="{PathData(caption, file)}" fill="{fill}" stroke="none"/>""";

    public string PathData(Caption caption, string file)
    {
        using var outline = Outline(caption, file);
        return outline.ToSvgPathData();
    }

    public SKPath Outline(Caption caption, string file)
    {
        Check(caption.Text, file);
        using var font = new SKFont(caption.Bold ? _extraBold : _medium, caption.Size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        font.Size *= Math.Min(1, caption.MaxWidth / font.MeasureText(caption.Text));
        var left = caption.Align switch
        {
            SKTextAlign.Left => caption.X,
            SKTextAlign.Right => caption.X - font.MeasureText(caption.Text),
            _ => caption.X - font.MeasureText(caption.Text) / 2,
        };
        return font.GetTextPath(caption.Text, new SKPoint(left, caption.Y + font.Size * MiddleHeight));
    }

    /// <summary>Fails when the font lacks a glyph of the text; line breaks need none.</summary>
    public void Check(string text, string file)
    {
        using var font = new SKFont(_extraBold);
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value != '\n' && !font.ContainsGlyph(letter.Value))
                throw new ContentException(file, text, $"the font has no glyph for \"{letter}\"");
        }
    }

    private static SKTypeface Load(ContentSource source, string file)
    {
        using var data = SKData.CreateCopy(source.ReadBytes(file));
        return SKTypeface.FromData(data) ?? throw new ContentException(file, "file", "is not a font");
    }
}
