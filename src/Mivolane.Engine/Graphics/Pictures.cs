using SkiaSharp;

namespace Mivolane.Engine.Graphics;

/// <summary>What the kept pictures of a screen are made and let go with.</summary>
internal static class Pictures
{
    // Skia copies pixels that it knows to be opaque without blending them: stretching the backdrop over the screen in
    // every frame costs half as much.
    public static SKImageInfo Opaque(SKImageInfo info) => info.WithAlphaType(SKAlphaType.Opaque);

    // Bands write past the surface, so a snapshot that shared its pixels would change with them.
    public static SKImage CopyOf(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return SKImage.FromPixelCopy(pixels);
    }

    public static void Drop(ref SKImage? image)
    {
        image?.Dispose();
        image = null;
    }
}
