/*
 * Plays a recorded Skia picture from the game's folder into a new square bitmap, which the caller
 * then owns.
 */
using SkiaSharp;

namespace Mivolane.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>The first character, as RGBA pixels that are not premultiplied.</summary>
    public static SKBitmap Draw()
    {
        var path = Path.Combine(ContentFolders.Game, "art", "chara", "chara68000.skp");
        using var drawing = SKPicture.Deserialize(File.ReadAllBytes(path));
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // Only the right edge sets the scale: a drawing that ends at 256 is halved.
        canvas.Scale(Side / drawing.CullRect.Right);
        canvas.DrawPicture(drawing);
        return icon;
    }
}
