using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mivolane.Content.Drawings;

/// <summary>
/// At most 256 colours for a picture's premultiplied pixels. Each next one is the colour whose absence shows most,
/// so flat areas keep their exact colour and the rest of the table goes to smoothing their edges.
/// </summary>
internal sealed class ColourTable
{
    private const int Capacity = 256;

    // An error this small, summed over all pixels of a colour, cannot be seen and would only make the file larger.
    private const float Invisible = 400;

    private readonly Dictionary<uint, byte> _indexOf;
    private readonly List<SKColor> _colours = [];

    public ColourTable(ReadOnlySpan<uint> pixels)
    {
        var shades = Count(pixels);
        for (var worst = 0; worst >= 0 && _colours.Count < Capacity; worst = Adopt(shades, worst))
            _colours.Add(Unpremultiply(shades[worst].Channels));
        _indexOf = shades.ToDictionary(shade => shade.Pixel, shade => shade.Index);
    }

    public IReadOnlyList<SKColor> Colours => _colours;

    public void Translate(ReadOnlySpan<uint> pixels, Span<byte> indices)
    {
        for (int start = 0, length; start < pixels.Length; start += length)
        {
            length = RunLength(pixels[start..]);
            indices.Slice(start, length).Fill(_indexOf[pixels[start]]);
        }
    }

    /// <summary>Moves shades to the newest colour where it is nearer, and gives the shade now served worst, or -1.</summary>
    private int Adopt(Shade[] shades, int chosen)
    {
        var (colour, index) = (shades[chosen].Channels, (byte)(_colours.Count - 1));
        var (worst, worstError) = (-1, Invisible);
        for (var i = 0; i < shades.Length; i++)
        {
            ref var shade = ref shades[i];
            var distance = Vector4.DistanceSquared(shade.Channels, colour);
            if (distance < shade.Distance)
                (shade.Distance, shade.Index) = (distance, index);
            if (shade.Distance * shade.Count > worstError)
                (worst, worstError) = (i, shade.Distance * shade.Count);
        }
        return worst;
    }

    private static Shade[] Count(ReadOnlySpan<uint> pixels)
    {
        var counts = new Dictionary<uint, int>();
        for (int start = 0, length; start < pixels.Length; start += length)
        {
            length = RunLength(pixels[start..]);
            CollectionsMarshal.GetValueRefOrAddDefault(counts, pixels[start], out _) += length;
        }
        return [.. counts.Select(pair => new Shade(pair.Key, pair.Value))];
    }

    private static SKColor Unpremultiply(Vector4 channels)
    {
        var plain = Vector4.Round(channels * byte.MaxValue / Math.Max(channels.W, 1));
        return new SKColor((byte)plain.X, (byte)plain.Y, (byte)plain.Z, (byte)channels.W);
    }

    private static int RunLength(ReadOnlySpan<uint> pixels) =>
        pixels.IndexOfAnyExcept(pixels[0]) is var length and >= 0 ? length : pixels.Length;

    private struct Shade(uint pixel, int count)
    {
        public readonly uint Pixel = pixel;
        public readonly int Count = count;
        public readonly Vector4 Channels = new((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, pixel >> 24);
        public float Distance = float.MaxValue;
        public byte Index;
    }
}
