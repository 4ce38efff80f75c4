namespace Mivolane.Engine.Layout;

/// <summary>Chainable placement for layouts. A size of 0 means the size of the content.</summary>
public static class Placement
{
    /// <summary>Covers the parent, less a margin.</summary>
    public static T Fill<T>(this T owner, Edges margin = default)
        where T : ISceneObject =>
        owner.Anchored(
            Vector2.Zero,
            Vector2.One,
            Anchor.Center,
            new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2,
            new Vector2(-margin.Horizontal, -margin.Vertical)
        );

    /// <summary>Puts the same point of the node (or its given pivot) at an offset from a point of the parent; y is up.</summary>
    public static T At<T>(this T owner, Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        where T : ISceneObject =>
        owner.Anchored(anchor, anchor, pivot ?? anchor, new Vector2(x, y), owner.Node.SizeDelta);

    /// <summary>A strip across the parent, <paramref name="offset"/> below its top edge.</summary>
    public static T DockTop<T>(this T owner, float height = 0, float offset = 0, float sideMargin = 0)
        where T : ISceneObject =>
        owner.Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -offset), new(-2 * sideMargin, height));

    /// <summary>A strip across the parent, <paramref name="offset"/> above its bottom edge.</summary>
    public static T DockBottom<T>(this T owner, float height = 0, float offset = 0, float sideMargin = 0)
        where T : ISceneObject =>
        owner.Anchored(
            Anchor.BottomLeft,
            Anchor.BottomRight,
            Anchor.Bottom,
            new(0, offset),
            new(-2 * sideMargin, height)
        );

    public static T Sized<T>(this T owner, float width, float height)
        where T : ISceneObject => owner.With(node => node.SizeDelta = new Vector2(width, height));

    public static T Sized<T>(this T owner, float side)
        where T : ISceneObject => owner.Sized(side, side);

    public static T Width<T>(this T owner, float width)
        where T : ISceneObject => owner.Sized(width, owner.Node.SizeDelta.Y);

    public static T Height<T>(this T owner, float height)
        where T : ISceneObject => owner.Sized(owner.Node.SizeDelta.X, height);

    /// <summary>Takes a share of the room that its stack has left over.</summary>
    public static T Flex<T>(this T owner, float share = 1)
        where T : ISceneObject => owner.With(node => node.Grow = share);

    public static T AlignSelf<T>(this T owner, Align align)
        where T : ISceneObject => owner.With(node => node.Alignment = align);

    public static T Column<T>(
        this T owner,
        float spacing = 0,
        Edges padding = default,
        Align align = Align.Stretch,
        Align justify = Align.Start
    )
        where T : ISceneObject => owner.Stack(isVertical: true, spacing, padding, align, justify);

    public static T Row<T>(
        this T owner,
        float spacing = 0,
        Edges padding = default,
        Align align = Align.Center,
        Align justify = Align.Start
    )
        where T : ISceneObject => owner.Stack(isVertical: false, spacing, padding, align, justify);

    public static T Grid<T>(this T owner, int columns, float spacing = 0, Edges padding = default)
        where T : ISceneObject =>
        owner.With(node =>
            node.Add(
                new GridLayout
                {
                    Columns = columns,
                    Spacing = spacing,
                    Padding = padding,
                }
            )
        );

    private static T Stack<T>(this T owner, bool isVertical, float spacing, Edges padding, Align align, Align justify)
        where T : ISceneObject =>
        owner.With(node =>
            node.Add(
                new StackLayout
                {
                    IsVertical = isVertical,
                    Spacing = spacing,
                    Padding = padding,
                    Align = align,
                    Justify = justify,
                }
            )
        );

    // Whatever is placed by anchors stands outside its parent's layout group, like a badge on a card.
    private static T Anchored<T>(this T owner, Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset, Vector2 size)
        where T : ISceneObject
    {
        var node = owner.Node;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (min, max, pivot);
        (node.AnchoredPosition, node.SizeDelta, node.IgnoresLayout) = (offset, size, true);
        return owner;
    }
}
