namespace Mivolane.Engine.Audio;

/// <summary>Adds up the clips that are sounding. The frame loop starts them; the sound device's thread reads.</summary>
public sealed class Mixer
{
    private readonly List<(AudioClip Clip, int Position)> _voices = [];

    public void Play(AudioClip clip)
    {
        lock (_voices)
            _voices.Add((clip, 0));
    }

    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_voices)
        {
            for (var voice = 0; voice < _voices.Count; voice++)
            {
                var (clip, position) = _voices[voice];
                var rest = clip.Samples[position..];
                for (var i = 0; i < Math.Min(rest.Length, buffer.Length); i++)
                    buffer[i] += rest[i];
                _voices[voice] = (clip, position + buffer.Length);
            }
            _voices.RemoveAll(static voice => voice.Position >= voice.Clip.Samples.Length);
        }

        // Several loud clips at once are squeezed gently instead of clipping.
        foreach (ref var sample in buffer)
            sample = MathF.Tanh(sample);
    }
}
