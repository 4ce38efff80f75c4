namespace Mivolane.Content.Sounds;

/// <summary>The one format that the game plays: 16-bit mono WAV.</summary>
public static class Wave
{
    public const int Rate = 44100;
    public const int HeaderSize = 44;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Rises from 0 to 1 without a corner, which would be heard as a click.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;

    public static byte[] Encode(double[] samples)
    {
        var dataSize = samples.Length * sizeof(short);
        var bytes = new byte[HeaderSize + dataSize];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format chunk
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(Rate);
        writer.Write(Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)16); // bits per sample
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in samples)
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        return bytes;
    }
}
