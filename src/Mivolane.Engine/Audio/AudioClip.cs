/*
 * Holds a sound's samples, which Decode finds in a WAV file by walking its chunks, so that others
 * may stand before or between the two it needs.
 */
using System.Buffers.Binary;

namespace Mivolane.Engine.Audio;

/// <summary>A sound: one channel at <see cref="SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public const int SampleRate = 44100;

    public string Name => name;
    public ReadOnlySpan<float> Samples => samples;
    public float Seconds => (float)samples.Length / SampleRate;

    /// <summary>Reads a 16-bit mono WAV file at the engine's rate; null for anything else.</summary>
    public static AudioClip? Decode(byte[] file, string name)
    {
        var format = Chunk(file, "fmt "u8);
        var data = Chunk(file, "data"u8);
        var readable =
            format.Length >= 16
            && BinaryPrimitives.ReadInt16LittleEndian(format[2..]) == 1
            && BinaryPrimitives.ReadInt32LittleEndian(format[4..]) == SampleRate
            && BinaryPrimitives.ReadInt16LittleEndian(format[14..]) == 16;
        if (!readable || data.IsEmpty)
            return null;

        var samples = new float[data.Length / 2];
        // Samples run from -1 to just under 1: -32768 becomes -1 and 16384 becomes 0.5. An odd
        // last byte is left out.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(2 * i)..]) / 32768f;
        return new AudioClip(name, samples);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= file.Length; )
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(file[(at + 4)..]);
            // A length that is negative or runs past the end stops the search, so the slice below
            // stays within the file.
            if (length < 0 || length > file.Length - at - 8)
                break;
            if (file[at..].StartsWith(id))
                return file.Slice(at + 8, length);
            // Chunks start at even offsets: one of 5 bytes takes 8 + 5 + 1 = 14.
            at += 8 + length + length % 2;
        }
        return [];
    }
}
