/*
 * Draws a picture with too many shades for one palette, decodes it again and checks that flat
 * areas stay exact while the shaded part may drift a little.
 */
using Mivolane.Content.Drawings;
using SkiaSharp;

namespace Mivolane.Content.Tests.Drawings;

public sealed class IndexedPngTests
{
    [Fact]
    public void Flat_colours_and_transparency_survive_among_more_shades_than_a_palette_holds()
    {
        SKColor[] flats = [new(0x28, 0xD8, 0xAD), new(255, 0, 0, 128)];
        var png = IndexedPng.Draw(96, 32, canvas =>
        {
            using var paint = new SKPaint();
            // Makes 1024 shades at x 64 to 95, where a PNG palette holds at most 256.
            for (var i = 0; i < 32 * 32; i++)
                canvas.DrawPoint(64 + i % 32, i / 32, new SKColor((byte)(i % 32 * 8), (byte)(i / 32 * 8), 0));
            foreach (var (row, colour) in flats.Index())
            {
                paint.Color = colour;
                canvas.DrawRect(0, row * 16, 32, 16, paint);
            }
        });

        using var picture = SKBitmap.Decode(png);

        Assert.Equal((flats[0], flats[1]), (picture.GetPixel(5, 5), picture.GetPixel(5, 20)));
        Assert.Equal(0, picture.GetPixel(40, 5).Alpha);
        // Column 16 of the square was drawn with red 16 * 8 = 128.
        Assert.InRange(picture.GetPixel(80, 16).Red, 128 - 24, 128 + 24);
    }
}
