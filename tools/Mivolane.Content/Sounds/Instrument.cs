namespace Mivolane.Content.Sounds;

/// <summary>Decaying overtones and a burst of noise, enough for bells, wood, bubbles and toy brass.</summary>
public sealed class Instrument
{
    private const double ReleaseSeconds = 0.14;

    public List<double[]> Overtones { get; init; } = [];
    public double Attack { get; init; } = 0.002;
    public double Slide { get; init; }
    public double SlideTime { get; init; } = 0.05;
    public double Rasp { get; init; }
    public double RaspTime { get; init; } = 0.02;

    /// <summary>Adds the note to what <paramref name="mix"/> already holds.</summary>
    public void Play(Note note, Span<double> mix, Random random)
    {
        var samples = mix[Wave.Samples(note.Start)..];
        var seconds = note.Length + ReleaseSeconds ?? Overtones.Max(overtone => overtone[2]);
        var count = Math.Min(Wave.Samples(seconds), samples.Length);
        var noise = new BandNoise(note.Hertz, random);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var time = (double)i / Wave.Rate;
            phase += Math.Tau * note.Hertz * Math.Pow(2, Slide * Decay(time, SlideTime * 2) / 12) / Wave.Rate;

            var value = Rasp * noise.Next() * Decay(time, RaspTime);
            foreach (var overtone in Overtones)
                value += Math.Sin(phase * overtone[0]) * overtone[1] * Decay(time, overtone[2]);

            var damping = time > note.Length ? Decay(time - note.Length.Value, ReleaseSeconds) : 1;
            samples[i] += value * note.Level * Wave.Ramp(time / Attack) * damping;
        }
    }

    private static double Decay(double time, double secondsToSilence) => Math.Pow(0.001, time / secondsToSilence);

    /// <summary>White noise through a resonant filter, which takes the hiss off it.</summary>
    private sealed class BandNoise(double hertz, Random random)
    {
        private const double Damping = 0.6;

        private readonly double _tuning = 2 * Math.Sin(Math.PI * hertz / Wave.Rate);
        private double _low;
        private double _band;

        public double Next()
        {
            _low += _tuning * _band;
            _band += _tuning * (random.NextDouble() * 2 - 1 - _low - Damping * _band);

            // A lower band is narrower, and would otherwise be quieter.
            return _band / Math.Sqrt(_tuning);
        }
    }
}
