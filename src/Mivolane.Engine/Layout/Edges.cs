namespace Mivolane.Engine.Layout;

/// <summary>A distance on each side. A single number converts to the same distance all round.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
