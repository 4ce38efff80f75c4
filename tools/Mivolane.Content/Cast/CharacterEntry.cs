/*
 * Holds what is written down about one character, without checking it. A key that is left out
 * keeps its empty default, so that a later check can report the character by name.
 */
namespace Mivolane.Content.Cast;

/// <summary>A character as it is written down; the top of characters.yaml explains the keys.</summary>
public sealed class CharacterEntry
{
    public string Name { get; init; } = "";
    public string Message { get; init; } = "";
    public string Model { get; init; } = "";
    /// <summary>
    /// CastRules demands exactly five, none of them blank.
    /// </summary>
    public string[] Endings { get; init; } = [];
    public LookEntry Look { get; init; } = new();
    public string[] Colours { get; init; } = [];
    public string Landscape { get; init; } = "";
    public string Light { get; init; } = "";
    public string? SubTitle { get; init; }
    public string? SubMessage { get; init; }

    public sealed class LookEntry
    {
        public string Body { get; init; } = "";
        public string Livery { get; init; } = "";
        public string Eyes { get; init; } = "";
        public string Mouth { get; init; } = "";
        public string Hat { get; init; } = "";
        /// <summary>
        /// Null stands for a character that wears or holds nothing, unlike the parts above.
        /// </summary>
        public string? Neckwear { get; init; }
        public string? Prop { get; init; }
    }
}
