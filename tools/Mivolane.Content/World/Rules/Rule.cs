/*
 * Turns a failed check on a line or a station into a ContentException: Require throws what Broken
 * builds, and a caller that has already found the fault can throw Broken's result itself.
 */
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.World.Rules;

/// <summary>Fails the build on behalf of a line or a station, naming where it is written down.</summary>
internal static class Rule
{
    public const string NeedsColour = "needs a colour as #RRGGBB";

    /// <summary>
    /// Takes exactly seven characters, # and six hex digits of either case: #A9dcf3 passes, #FFF
    /// and A9DCF3 do not.
    /// </summary>
    public static bool IsColour(string text) =>
        text is ['#', .. { Length: 6 } digits] && digits.All(char.IsAsciiHexDigit);

    public static ContentException Broken(this Line line, string reason) =>
        new(Network.LinesFile, $"line {line.FullId}", reason);

    public static ContentException Broken(this Station station, string reason) =>
        new(station.File, station.Name, reason);

    public static void Require(this Line line, bool holds, string reason)
    {
        if (!holds)
            throw line.Broken(reason);
    }

    public static void Require(this Station station, bool holds, string reason)
    {
        if (!holds)
            throw station.Broken(reason);
    }
}
