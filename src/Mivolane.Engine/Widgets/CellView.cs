namespace Mivolane.Engine.Widgets;

/// <summary>A row of a <see cref="RecyclingList"/>, used again for other rows once it has left the view.</summary>
public abstract class CellView : Component
{
    public int DataIndex { get; internal set; }
    public bool IsVisible { get; internal set; }

    internal object Template { get; set; } = null!;
}

/// <summary>How to build one kind of row into a given node, and how high such rows are.</summary>
public sealed class CellTemplate<T>(float height, Func<Node, T> build)
    where T : CellView
{
    public float Height => height;

    internal Func<Node, T> Build => build;
}
