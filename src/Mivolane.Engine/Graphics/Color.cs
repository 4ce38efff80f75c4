/*
 * Holds a colour as four floats that callers can parse, blend and fade without rounding; nothing
 * limits them to 0 to 1 until `ToSkia` turns them into bytes.
 */
using System.Globalization;
using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// `default` skips the constructor's alpha of 1, so this is transparent black.
    /// </summary>
    public static Color Clear => default;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Six digits gain an opaque alpha byte, so both forms share the same shifts: "#FF8000"
        // becomes 0xFF8000FF.
        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (bits >> shift & 0xFF) / 255f;
    }

    /// <summary>
    /// An amount outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        new(
            float.Lerp(from.R, to.R, amount),
            float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount),
            float.Lerp(from.A, to.A, amount)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// Clamping first keeps the cast in range; adding 0.5 rounds to nearest, so 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
