/*
 * Derives one cell width from the inner width, then measures each row at that width, since a
 * child's height may depend on it. MeasureHeight and Arrange share CellWidth and RowHeight, so
 * both come to the same rows for the same width. Columns must be at least 1, as Chunk throws on
 * less.
 */
namespace Mivolane.Engine.Layout;

/// <summary>Fills equal columns row by row; a row is as high as its highest child.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    public override float MeasureWidth() =>
        Padding.Horizontal
        + Columns * Members.Select(child => child.MeasureWidth()).DefaultIfEmpty().Max()
        + Gaps(Columns);

    public override float MeasureHeight(float width)
    {
        var heights = Members.Chunk(Columns).Select(row => RowHeight(row, CellWidth(width))).ToList();
        return Padding.Vertical + heights.Sum() + Gaps(heights.Count);
    }

    internal override void Arrange(Vector2 size)
    {
        var width = CellWidth(size.X);
        var top = Padding.Top;
        foreach (var row in Members.Chunk(Columns))
        {
            var height = RowHeight(row, width);
            for (var column = 0; column < row.Length; column++)
                row[column]
                    .Place(new Vector2(Padding.Left + column * (width + Spacing), top), new Vector2(width, height));
            top += height + Spacing;
        }
    }

    /// <summary>
    /// With a width of 320, 10 of padding on each side, 3 columns and a spacing of 6, a cell gets
    /// (320 - 20 - 12) / 3 = 96.
    /// </summary>
    private float CellWidth(float width) => (width - Padding.Horizontal - Gaps(Columns)) / Columns;

    private static float RowHeight(Node[] row, float cellWidth) => row.Max(child => child.MeasureHeight(cellWidth));
}
