using System.Text;
using SkiaSharp;

namespace Mivolane.Engine.Text;

public enum FontWeight
{
    Regular,
    Bold,
}

/// <summary>A typeface whose glyphs keep their proportions at every scale, so that text lays out alike in any window.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    private readonly SKFont _font;
    private readonly Dictionary<Rune, (ushort Id, float Advance)> _glyphs = [];

    // Japanese screens use many different glyphs, more than Skia keeps by default.
    static Font() => SKGraphics.SetFontCacheLimit(6 << 20);

    internal Font(string path) =>
        _font = new SKFont(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("Unreadable font.", path))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>A character's glyph, and its advance at size 1. The id is 0 when the font lacks it.</summary>
    public (ushort Id, float Advance) Glyph(Rune character)
    {
        if (_glyphs.TryGetValue(character, out var known))
            return known;
        var font = At(MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return _glyphs[character] = (id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The one Skia font, set to a size until the next call.</summary>
    public SKFont At(float size)
    {
        _font.Size = size;
        return _font;
    }
}
