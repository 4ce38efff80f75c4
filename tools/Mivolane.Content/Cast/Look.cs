using Mivolane.Content.Drawings;

namespace Mivolane.Content.Cast;

/// <summary>The parts that a character is built from, and its colours "main", "band" and "trim".</summary>
public sealed record Look(
    Part Body,
    Part Livery,
    Part Eyes,
    Part Mouth,
    Part Hat,
    Part? Neckwear,
    Part? Prop,
    IReadOnlyDictionary<string, string> Palette
)
{
    /// <summary>What is left of a character on the map or as a shadow; no two may share it.</summary>
    public (string Body, string Hat) Outline => (Body.File, Hat.File);
}
