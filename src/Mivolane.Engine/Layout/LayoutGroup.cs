namespace Mivolane.Engine.Layout;

/// <summary>Places the active children of its node, and gives that node their size where it has none.</summary>
public abstract class LayoutGroup : Component, IContentSize
{
    public float Spacing { get; init; }
    public Edges Padding { get; init; }

    private protected IEnumerable<Node> Members => Node.Children.Where(child => child.TakesPartInLayout);

    public abstract float MeasureWidth();

    public abstract float MeasureHeight(float width);

    internal abstract void Arrange(Vector2 size);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
