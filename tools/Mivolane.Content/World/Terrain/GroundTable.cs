/*
 * Reads the kinds of ground and the sizes of the sprites, and answers for them by name. Load
 * checks each ground at once, but a missing sea or countryside, or a sprite without a size, only
 * throws when it is asked for.
 */
using Mivolane.Content.Pipeline;
using Mivolane.Content.World.Rules;

namespace Mivolane.Content.World.Terrain;

/// <summary>The kinds of ground as they are written down in grounds.yaml.</summary>
internal sealed class GroundTable
{
    public const string File = "world/grounds.yaml";

    public Dictionary<string, Ground> Grounds { get; init; } = [];
    public Dictionary<double, List<string>> Sizes { get; init; } = [];

    public Ground Sea => Named("sea");

    /// <summary>The land wherever no patch lies.</summary>
    public Ground Countryside => Named("countryside");

    public static GroundTable Load(ContentSource source)
    {
        var table = source.ReadYaml<GroundTable>(File);
        foreach (var (name, ground) in table.Grounds)
        {
            // Scatter divides by the spacing and steps by it, and picks a sprite by index, so
            // neither may be zero or empty.
            if (ground.Spacing <= 0 || ground.Scenery.Count == 0)
                throw new ContentException(File, name, "needs a spacing and some scenery");
            if (ground.Colour is { } colour && !Rule.IsColour(colour))
                throw new ContentException(File, name, Rule.NeedsColour);
            if (ground.Scenery.Find(sprite => !source.Exists(Prop.FileOf(sprite))) is { } missing)
                throw new ContentException(File, name, $"there is no {Prop.FileOf(missing)}");
        }
        return table;
    }

    public Ground Of(TerrainPlan.Patch patch) =>
        Grounds.GetValueOrDefault(patch.Ground) ?? throw patch.Broken($"{File} has no such ground");

    /// <summary>
    /// The table is keyed by size, each with its sprites. If none lists the sprite, FirstOrDefault
    /// gives a pair with the key 0, which fails the test and throws.
    /// </summary>
    public double SizeOf(string sprite) =>
        Sizes.FirstOrDefault(size => size.Value.Contains(sprite)).Key is > 0 and var side
            ? side
            : throw new ContentException(File, sprite, "has no size");

    private Ground Named(string name) =>
        Grounds.GetValueOrDefault(name) ?? throw new ContentException(File, name, "is missing");

    public sealed class Ground
    {
        /// <summary>Absent for a stretch of sea.</summary>
        public string? Colour { get; init; }
        public double Spacing { get; init; }
        public bool InRows { get; init; }
        /// <summary>
        /// Lets sprites overlap: only the foot of a new one must clear the bodies of its
        /// neighbours, instead of its whole body and a margin.
        /// </summary>
        public bool Crowded { get; init; }
        public List<string> Scenery { get; init; } = [];
    }
}
