/*
 * Turns tagged text into a flat list of characters, each carrying the colour and size in force
 * where it stands. Parse walks the text once and hands each possible tag to TryApply, which pushes
 * or pops a stack. Colours and sizes have separate stacks, so their tags may overlap.
 */
using System.Globalization;
using System.Text;

namespace Mivolane.Engine.Text;

/// <summary>A character with what its tags ask for; null leaves the label's own.</summary>
public readonly record struct StyledRune(Rune Rune, Color? Color, float? Size);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> tags. Anything malformed stays as text.</summary>
public static class RichText
{
    private const float LargestSize = 400;

    public static List<StyledRune> Parse(string text)
    {
        var runes = new List<StyledRune>(text.Length);
        // The null at the bottom stands for the label's own colour and must stay, because Peek
        // needs an entry.
        var colors = new Stack<Color?>([null]);
        var sizes = new Stack<float?>([null]);
        for (var rest = text.AsSpan(); !rest.IsEmpty; )
        {
            // A refused tag yields only its "<" as text, and reading resumes right after it: in
            // "a<b<size=20>c" the size still applies.
            if (rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && TryApply(rest[1..end], colors, sizes))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            if (rune.Value != '\r')
                runes.Add(new StyledRune(rune, colors.Peek(), sizes.Peek()));
            rest = rest[length..];
        }
        return runes;
    }

    public static string WithoutTags(string text) =>
        string.Concat(Parse(text).Select(styled => styled.Rune.ToString()));

    private static bool TryApply(ReadOnlySpan<char> tag, Stack<Color?> colors, Stack<float?> sizes)
    {
        // A closing tag with nothing open is refused and so stays visible.
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
            return colors.Count > 1 && colors.TryPop(out _);
        if (tag.Equals("/size", StringComparison.OrdinalIgnoreCase))
            return sizes.Count > 1 && sizes.TryPop(out _);

        if (Color.TryParse(ValueOf(tag, "color"), out var color))
            colors.Push(color);
        else if (
            float.TryParse(ValueOf(tag, "size"), CultureInfo.InvariantCulture, out var size)
            && size is > 0 and <= LargestSize
        )
            sizes.Push(size);
        else
            return false;
        return true;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string name) =>
        tag.StartsWith(name, StringComparison.OrdinalIgnoreCase) && tag[name.Length..] is ['=' or ' ', .. var value]
            ? value
            : [];
}
