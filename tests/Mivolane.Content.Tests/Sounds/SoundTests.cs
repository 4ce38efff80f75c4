/*
 * Derives the real sounds and measures their samples, scaled so that full volume is 1, against
 * limits for loudness, peak and quiet ends.
 */
using System.Runtime.InteropServices;
using Mivolane.Content.Sounds;

namespace Mivolane.Content.Tests.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_even_in_loudness_unclipped_and_silent_at_both_ends()
    {
        using var content = new ContentCopy("sounds");
        var sounds = content.Derive(new SoundStep());

        Assert.Equal(16, sounds.Count);
        Assert.All(sounds, sound =>
        {
            // Skips the header and reads the rest as 16-bit samples.
            var pcm = MemoryMarshal.Cast<byte, short>(sound.Value.AsSpan(Wave.HeaderSize)).ToArray();
            var samples = Array.ConvertAll(pcm, sample => (double)sample / short.MaxValue);
            Assert.InRange(Mixer.LoudestMoment(samples), 0.08, 0.17);
            Assert.InRange(samples.Max(Math.Abs), 0.1, 0.7);
            // The first 2 and last 20 samples may reach about 163 of 32767, so that playback
            // neither starts nor stops with a click.
            Assert.All([.. samples[..2], .. samples[^20..]], (double edge) => Assert.InRange(edge, -0.005, 0.005));
        });

        // Some flows go on only when the tap has died away.
        Assert.InRange(sounds["game/assets/Click (2).wav"].Length, 0, Wave.Samples(0.1) * sizeof(short));
    }
}
