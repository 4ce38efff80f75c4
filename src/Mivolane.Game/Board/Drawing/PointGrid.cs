namespace Mivolane.Game.Board.Drawing;

/// <summary>Things at fixed places, sorted into square cells so that a view only looks at those near it.</summary>
public sealed class PointGrid<T>
{
    private const float CellSize = 8;

    private readonly Dictionary<(int X, int Y), List<(Vector2 At, T Item)>> _cells = [];

    public void Add(Vector2 at, T item)
    {
        if (!_cells.TryGetValue(CellOf(at), out var cell))
            _cells[CellOf(at)] = cell = [];
        cell.Add((at, item));
    }

    /// <summary>Replaces the list's contents with what stands in the area.</summary>
    public void Collect(Rect area, List<T> found)
    {
        found.Clear();
        var (first, last) = (CellOf(area.Min), CellOf(area.Max));
        for (var y = last.Y; y >= first.Y; y--)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (!_cells.TryGetValue((x, y), out var cell))
                    continue;
                foreach (var (at, item) in cell)
                {
                    if (area.Contains(at))
                        found.Add(item);
                }
            }
        }
    }

    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
