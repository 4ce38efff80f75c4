/*
 * Sizes the children in SizeMembers, which both MeasureHeight and Arrange go through, then places
 * them one after another along the stack's axis. Widths are settled before heights, for a column
 * as for a row. Measuring passes no room for the height, so children keep their natural heights;
 * Arrange passes the real room, which lets them grow or stretch into it.
 */
namespace Mivolane.Engine.Layout;

/// <summary>Lines children up from top to bottom, or from left to right.</summary>
public sealed class StackLayout : LayoutGroup
{
    public required bool IsVertical { get; init; }

    /// <summary>Where children stand across the stack.</summary>
    public Align Align { get; init; }

    /// <summary>Where they stand along it, when none of them grows.</summary>
    public Align Justify { get; init; }

    public override float MeasureWidth()
    {
        var widths = Members.Select(child => child.MeasureWidth()).ToList();
        return Padding.Horizontal + (IsVertical ? widths.DefaultIfEmpty().Max() : widths.Sum() + Gaps(widths.Count));
    }

    public override float MeasureHeight(float width)
    {
        var heights = SizeMembers(width - Padding.Horizontal, roomDown: null).ConvertAll(member => member.Size.Y);
        return Padding.Vertical + (IsVertical ? heights.Sum() + Gaps(heights.Count) : heights.DefaultIfEmpty().Max());
    }

    internal override void Arrange(Vector2 size)
    {
        var room = size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var members = SizeMembers(room.X, room.Y);
        // These index a Vector2, 0 for X and 1 for Y, so that one loop serves both directions.
        var (along, across) = IsVertical ? (1, 0) : (0, 1);

        // Growing children use up the spare room, which leaves Justify nothing to distribute.
        var next = Justify.Offset(room[along] - members.Sum(member => member.Size[along]) - Gaps(members.Count));
        foreach (var (child, childSize) in members)
        {
            var offset = new Vector2(Padding.Left, Padding.Top);
            offset[along] += next;
            offset[across] += AlignOf(child).Offset(room[across] - childSize[across]);
            child.Place(offset, childSize);
            next += childSize[along] + Spacing;
        }
    }

    // Widths come first, since the height of a text depends on its width.
    private List<(Node Child, Vector2 Size)> SizeMembers(float roomAcross, float? roomDown)
    {
        var children = Members.ToList();
        // In a column, a set width wins, even one wider than the room; only a natural width is
        // capped to it.
        var widths = IsVertical
            ? children.ConvertAll(child =>
                Stretches(child, child.SizeDelta.X) ? roomAcross
                : child.SizeDelta.X > 0 ? child.SizeDelta.X
                : MathF.Min(child.MeasureWidth(), roomAcross)
            )
            : Share(children, children.ConvertAll(child => child.MeasureWidth()), roomAcross);

        var heights = children.Select((child, i) => child.MeasureHeight(widths[i])).ToList();
        if (roomDown is { } room)
        {
            heights = IsVertical
                ? Share(children, heights, room)
                : [.. children.Select((child, i) => Stretches(child, child.SizeDelta.Y) ? room : heights[i])];
        }
        return [.. children.Select((child, i) => (child, new Vector2(widths[i], heights[i])))];
    }

    private List<float> Share(List<Node> children, List<float> natural, float room)
    {
        var shares = children.Sum(child => child.Grow);
        // The natural size of a growing child does not count. With a room of 270, a spacing of 10
        // and three children, one of natural size 50 and two with Grow 1 and 3, the spare 270 - 20
        // - 50 = 200 is split into 50 and 150. If the others already overflow the room, growing
        // children get 0.
        var spare = MathF.Max(0, room - Gaps(children.Count) - natural.Where((_, i) => children[i].Grow == 0).Sum());
        return [.. children.Select((child, i) => child.Grow > 0 ? spare * child.Grow / shares : natural[i])];
    }

    private Align AlignOf(Node child) => child.Alignment ?? Align;

    private bool Stretches(Node child, float ownSize) => AlignOf(child) == Align.Stretch && ownSize <= 0;
}
