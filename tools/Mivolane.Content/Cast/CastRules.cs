/*
 * Checks the whole cast and throws a ContentException at the first rule that is broken. Each
 * character's words are checked first, by themselves; then names, outlines and endings are
 * compared across the cast.
 */
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Cast;

/// <summary>What must hold for the game to show every character and for a player to tell them apart.</summary>
public static class CastRules
{
    private const int EndingCount = 5;
    private const string SpecialPrefix = "special";

    public static void Check(IReadOnlyList<Character> characters, Lettering lettering)
    {
        foreach (var character in characters)
            CheckWords(character, lettering);

        RequireDistinct(characters, "name", character => character.Entry.Name);
        // The outline is the pair of body and hat files, so a different livery or face does not
        // make two characters distinct.
        RequireDistinct(characters, "body and hat", character => character.Look.Outline);
        // The order counts: the same endings in another order pass as different.
        RequireDistinct(characters, "endings", character => string.Join('\n', character.Entry.Endings));
    }

    private static void CheckWords(Character character, Lettering lettering)
    {
        var entry = character.Entry;
        string[] texts = [entry.Name, entry.Message, entry.Model];
        if (texts.Any(string.IsNullOrWhiteSpace))
            throw new ContentException(character.File, character.Id, "needs a name, a message and a model");
        if (entry.Endings.Length != EndingCount || entry.Endings.Any(string.IsNullOrWhiteSpace))
            throw new ContentException(character.File, entry.Name, $"needs {EndingCount} sentence endings");
        // Only characters without a line are bound to the prefix.
        if (character.Line is null && !character.Id.StartsWith(SpecialPrefix, StringComparison.Ordinal))
            throw new ContentException(character.File, entry.Name, $"the id must begin with \"{SpecialPrefix}\"");

        // The subtitle and the message under it are optional; joined, two nulls give an empty
        // string.
        foreach (var text in texts.Concat(entry.Endings).Append(entry.SubTitle + entry.SubMessage))
            lettering.Check(text, character.File);
    }

    private static void RequireDistinct<T>(IEnumerable<Character> characters, string what, Func<Character, T> trait)
    {
        // Groups keep the order of the list, so the error blames the later character and names the
        // earlier one.
        if (characters.GroupBy(trait).FirstOrDefault(group => group.Count() > 1)?.ToList() is [var first, var twin, ..])
            throw new ContentException(twin.File, twin.Entry.Name, $"has the same {what} as {first.Id}");
    }
}
