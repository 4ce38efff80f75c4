using System.Text.RegularExpressions;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Words;

/// <summary>The notation of hand-written texts: %PLACEHOLDERS%, endings %1 to %5 and [[highlights]].</summary>
public static partial class Prose
{
    public const string AlertPlaceholder = "%COLOR_ALERT%";

    /// <summary>For documents, which the game shows without filling anything in.</summary>
    public const string AlertColour = "#FF667F";

    public static readonly IReadOnlyList<string> Endings = ["%1", "%2", "%3", "%4", "%5"];

    /// <summary>Turns highlights into colour tags, having checked that the game will fill every placeholder.</summary>
    /// <param name="allowed">The placeholders that the game fills in this text.</param>
    public static string ToRichText(string text, IEnumerable<string> allowed, string file, string entry)
    {
        var rich = Highlight(text, AlertPlaceholder, file, entry);
        var unknown = Placeholder().Matches(rich).Select(match => match.Value).Except(allowed).FirstOrDefault();
        return unknown switch
        {
            null => rich,
            AlertPlaceholder => throw new ContentException(file, entry, "this text cannot have highlights"),
            _ => throw new ContentException(file, entry, $"the game does not fill {unknown} here"),
        };
    }

    public static string Highlight(string text, string colour, string file, string entry)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new ContentException(file, entry, "a text is empty");

        var rich = Highlighted().Replace(text, $"<color={colour}>$1</color>");
        return rich.Contains("[[") || rich.Contains("]]")
            ? throw new ContentException(file, entry, "a highlight is not closed")
            : rich;
    }

    /// <summary>In full-width characters, with each placeholder replaced by <paramref name="fill"/>.</summary>
    public static double Width(string line, Func<string, string> fill) =>
        Placeholder()
            .Replace(Highlighted().Replace(line, "$1"), match => fill(match.Value))
            .Sum(letter => char.IsAscii(letter) ? 0.5 : 1);

    [GeneratedRegex(@"%(\d|[A-Za-z_]*%?)")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\[\[(.+?)\]\]")]
    private static partial Regex Highlighted();
}
