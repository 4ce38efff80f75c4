namespace Mivolane.Content.World.Terrain;

/// <summary>A square sprite of art/map/, centred on a place.</summary>
internal sealed record Prop(string Sprite, Point At, double Size)
{
    /// <summary>What the drawing covers; it leaves the edges of its square empty.</summary>
    public Box Body => Box.Around(At, Size * 0.8, Size * 0.8);

    /// <summary>The part that stands on the ground; in a wood or a range, others may show behind the rest.</summary>
    public Box Foot => Box.Around(At - new Point(0, Size * 0.15), Size * 0.62, Size * 0.45);

    public static string FileOf(string sprite) => $"art/map/{sprite}.svg";
}
