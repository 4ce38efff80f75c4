using SkiaSharp;

namespace Mivolane.Content.Drawings;

public static class Tint
{
    /// <summary>A pastel of the colour's hue, light enough for dark text and outlines whatever the colour.</summary>
    public static string Pale(string colour)
    {
        var tint = SKColor.FromHsl(SKColor.Parse(colour).Hue, 80, 88);
        return $"#{tint.Red:X2}{tint.Green:X2}{tint.Blue:X2}";
    }
}
