/*
 * Paints on a bitmap surface and writes its pixels as a palette PNG. Draw hands the pixels to
 * Encode, which has a ColourTable choose the colours and then writes the chunks in the order the
 * format demands. CompressRows uses the same table to turn pixels into palette indices.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Mivolane.Content.Drawings;

/// <summary>Writes PNGs with a palette, which Skia cannot: flat drawings come out at a third of the size.</summary>
public static class IndexedPng
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Draw(int width, int height, Action<SKCanvas> paint)
    {
        // ColourTable takes blue from a pixel's lowest byte and alpha from its highest, which is
        // this format read as little-endian numbers.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        using var pixels = surface.PeekPixels();
        return Encode(MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()), width, height);
    }

    private static byte[] Encode(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var table = new ColourTable(pixels);
        // 8 bits per index, colour type 3 for a palette, then standard compression, standard
        // filtering and no interlacing.
        byte[] header = [.. BigEndian((uint)width), .. BigEndian((uint)height), 8, 3, 0, 0, 0];

        using var png = new MemoryStream();
        png.Write(Signature);
        WriteChunk(png, "IHDR", header);
        WriteChunk(
            png,
            "PLTE",
            [.. table.Colours.SelectMany(colour => new[] { colour.Red, colour.Green, colour.Blue })]
        );
        // The alphas follow the palette's order. Readers take colours without one as opaque, so an
        // opaque picture can do without the chunk.
        if (table.Colours.Any(colour => colour.Alpha < byte.MaxValue))
            WriteChunk(png, "tRNS", [.. table.Colours.Select(colour => colour.Alpha)]);
        WriteChunk(png, "IDAT", CompressRows(pixels, width, table));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static byte[] CompressRows(ReadOnlySpan<uint> pixels, int width, ColourTable table)
    {
        using var packed = new MemoryStream();
        // Closing the zlib stream writes its last block and checksum, so that must happen before
        // packed is read.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // A row's first byte names its filter: none.
            var row = new byte[width + 1];
            for (var start = 0; start < pixels.Length; start += width)
            {
                table.Translate(pixels.Slice(start, width), row.AsSpan(1));
                zlib.Write(row);
            }
        }
        return packed.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        // The checksum covers type and data, but the length counts the data alone.
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        var crc = uint.MaxValue;
        foreach (var value in body)
            crc = CrcTable[(byte)(crc ^ value)] ^ (crc >> 8);
        png.Write(BigEndian((uint)data.Length));
        png.Write(body);
        png.Write(BigEndian(~crc));
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Eight steps of the reflected CRC-32: 128 shifts down to 1 in seven, and the eighth gives
    /// 0xEDB88320.
    /// </summary>
    private static uint CrcOfByte(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => (crc & 1) == 1 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1);
}
