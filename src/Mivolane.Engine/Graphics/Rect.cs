/*
 * Does plain arithmetic on two corners and nowhere checks that Min lies below Max, so callers have
 * to keep that order themselves.
 */
namespace Mivolane.Engine.Graphics;

/// <summary>An upright rectangle; y points up, so <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Edges count as inside, so rectangles that only touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give Min beyond Max: 0 to 1 and 2 to 3 give 2 to 1, a negative
    /// size.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var size = Size;
        // Absolute values keep the extent positive when the matrix flips an axis; a quarter turn
        // makes 4 by 2 into 2 by 4.
        var extent = new Vector2(
            MathF.Abs(matrix.M11) * size.X + MathF.Abs(matrix.M21) * size.Y,
            MathF.Abs(matrix.M12) * size.X + MathF.Abs(matrix.M22) * size.Y
        );
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
