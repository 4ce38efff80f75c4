/*
 * Ties a written entry and its look to an optional line, from which the source file and colour
 * follow.
 */
using Mivolane.Content.World;

namespace Mivolane.Content.Cast;

/// <param name="Line">None for a special character.</param>
public sealed record Character(string Id, Line? Line, CharacterEntry Entry, Look Look)
{
    public string File => Line is null ? Troupe.SpecialsFile : Troupe.CharactersFile;

    /// <summary>
    /// The look needs a "band" colour only when there is no line.
    /// </summary>
    public string Colour => Line?.Colour ?? Look.Palette["band"];

    public string ModelImage => Id + ".png";
}
