/*
 * Turns a voice's line of notation into timed notes with frequencies, which the mixer hands to the
 * instrument.
 */
using System.Text.RegularExpressions;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Sounds;

/// <param name="Length">Seconds until the note is damped; null lets it ring out.</param>
public readonly record struct Note(double Start, double Hertz, double Level, double? Length);

/// <summary>What one instrument plays in a sound.</summary>
public sealed partial class Voice
{
    /// <summary>
    /// A letter's position is its distance in semitones from C, with the blanks standing for the
    /// sharps: D is at 2, F at 5, A at 9.
    /// </summary>
    private const string Semitones = "C D EF G A B";

    public string Instrument { get; init; } = "";
    public string Notes { get; init; } = "";
    public double Start { get; init; }
    public double Step { get; init; }
    public double Level { get; init; } = 1;
    public bool Damped { get; init; }

    /// <summary>
    /// Each "-" prolongs the step before it, "." rests and "+" joins a chord. With a Step of 0.1,
    /// "C4 - . E4+G4" gives C4 at 0, held for 0.2 s if damped, and two notes at 0.3.
    /// </summary>
    public IEnumerable<Note> ReadNotes(string soundKey)
    {
        var steps = Notes.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return from step in steps.Index()
            where step.Item is not ("." or "-")
            let held = 1 + steps.Skip(step.Index + 1).TakeWhile(next => next == "-").Count()
            from name in step.Item.Split('+')
            select new Note(Start + step.Index * Step, Hertz(name, soundKey), Level, Damped ? held * Step : null);
    }

    private static double Hertz(string name, string soundKey)
    {
        if (!NoteName().IsMatch(name))
            throw new ContentException(Score.File, soundKey, $"\"{name}\" is not a note");

        // A4 gives 4 * 12 + 9 = 57, hence 440 Hz; C4 gives 48, about 261.6 Hz.
        var aboveC0 = (name[^1] - '0') * 12 + Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0);
        const int ConcertA = 57;
        return 440 * Math.Pow(2, (aboveC0 - ConcertA) / 12.0);
    }

    [GeneratedRegex("^[A-G]#?[1-7]$")]
    private static partial Regex NoteName();
}
