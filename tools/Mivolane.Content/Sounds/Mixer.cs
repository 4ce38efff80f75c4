using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Sounds;

/// <summary>Plays a sound's parts together and masters the result.</summary>
public static class Mixer
{
    private const double LongestSeconds = 1.6;
    private const double EchoSeconds = 0.11;
    private const double FadeSeconds = 0.015;
    private const double LoudnessWindowSeconds = 0.05;

    // Both leave room for several effects at once.
    private const double Loudness = 0.16;
    private const double HighestPeak = 0.6;

    private const double Inaudible = 0.002;

    public static double[] Render(Score score, string key)
    {
        var sound = score.Sounds[key];

        // Twice the limit, so that a sound that is too long is noticed and not cut off.
        var mix = new double[Wave.Samples(LongestSeconds * 2)];
        var random = new Random(1);
        foreach (var voice in sound.Parts)
        {
            if (!score.Instruments.TryGetValue(voice.Instrument, out var instrument))
                throw new ContentException(Score.File, key, $"there is no instrument \"{voice.Instrument}\"");
            foreach (var note in voice.ReadNotes(key).Where(note => note.Start < LongestSeconds * 2))
                instrument.Play(note, mix, random);
        }

        AddEcho(mix, sound.Echo);
        var gain = Math.Min(Loudness / LoudestMoment(mix), HighestPeak / mix.Max(Math.Abs));
        gain *= Math.Pow(10, sound.Trim / 20);

        var length = Array.FindLastIndex(mix, sample => Math.Abs(sample * gain) > Inaudible) + 1;
        if (length == 0 || length > Wave.Samples(LongestSeconds))
            throw new ContentException(Score.File, key, $"must be audible and end within {LongestSeconds} s");

        double fade = Wave.Samples(FadeSeconds);
        return [.. mix.Take(length).Select((sample, i) => sample * gain * Wave.Ramp((length - 1 - i) / fade))];
    }

    /// <summary>The highest RMS level over a stretch about as long as the ear takes to judge one.</summary>
    public static double LoudestMoment(double[] samples)
    {
        var window = Wave.Samples(LoudnessWindowSeconds);
        double energy = 0;
        double highest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            highest = Math.Max(highest, energy);
        }
        return Math.Sqrt(highest / window);
    }

    private static void AddEcho(double[] mix, double feedback)
    {
        var delay = Wave.Samples(EchoSeconds);
        for (var i = delay; i < mix.Length; i++)
            mix[i] += mix[i - delay] * feedback;
    }
}
