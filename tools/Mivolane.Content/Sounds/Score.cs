/*
 * Holds the instruments and sounds by name; a sound's key also names its output file, and each
 * voice refers to an instrument by its key.
 */
namespace Mivolane.Content.Sounds;

/// <summary>The contents of sounds/score.yaml, whose comments explain the notation.</summary>
public sealed class Score
{
    public const string File = "sounds/score.yaml";

    public Dictionary<string, Instrument> Instruments { get; init; } = [];
    public Dictionary<string, Sound> Sounds { get; init; } = [];
}

public sealed class Sound
{
    /// <summary>
    /// In decibels, applied after levelling: -20 gives a tenth of the amplitude.
    /// </summary>
    public double Trim { get; init; }
    public double Echo { get; init; }
    public List<Voice> Parts { get; init; } = [];
}
