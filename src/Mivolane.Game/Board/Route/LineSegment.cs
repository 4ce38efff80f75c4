namespace Mivolane.Game.Board.Route;

/// <summary>A straight piece of a line, with a round joint as wide as itself at either end.</summary>
public sealed class LineSegment(Vector2 from, Vector2 to, bool isDashed)
{
    public Vector2 From { get; } = from;
    public Vector2 To { get; } = to;
    public bool IsDashed { get; } = isDashed;

    public Color Color { get; set; }
    public float Width { get; set; }
    public bool IsVisible { get; set; } = true;

    /// <summary>Below 0 it is lifted towards the camera, over the other lines.</summary>
    public float Z { get; set; }
}
