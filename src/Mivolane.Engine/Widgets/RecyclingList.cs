/*
 * Keeps a table of row tops, finds by binary search which rows the scroll position brings into
 * view, and holds cells for those alone. ReloadData builds the table from the delegate and must be
 * called after the delegate or its row count changes. LateUpdate then compares the range in view
 * with the one shown; cells that leave it go to a spare list, from which GetCellView serves the
 * delegate.
 */
namespace Mivolane.Engine.Widgets;

/// <summary>A scrolling list that keeps cells only for the rows in view.</summary>
public sealed class RecyclingList : Component
{
    private readonly List<CellView> _shown = [];
    private readonly List<CellView> _spare = [];
    /// <summary>
    /// Holds one entry more than there are rows, the last being where a next row would start.
    /// Padding 10, heights 50 and 30 and spacing 5 give 10, 65, 100.
    /// </summary>
    private readonly List<float> _tops = [0];
    private (int First, int End) _range;

    public event Action<CellView>? CellViewVisibilityChanged;
    public event Action<CellView>? CellViewWillRecycle;

    public IListDelegate? Delegate { get; set; }
    public Edges Padding { get; init; }
    public float Spacing { get; init; }
    public ScrollView Scroll { get; private set; } = null!;

    private int Count => _tops.Count - 1;

    /// <summary>Asks for the rows again and shows the first.</summary>
    public void ReloadData()
    {
        _tops.Clear();
        _tops.Add(Padding.Top);
        for (int i = 0, count = Delegate?.GetNumberOfCells(this) ?? 0; i < count; i++)
            _tops.Add(_tops[i] + Delegate!.GetCellViewSize(this, i) + Spacing);

        Scroll.Content.Height(_tops[^1] - (Count > 0 ? Spacing : 0) + Padding.Bottom);
        Scroll.ScrollPosition = 0;
        RefreshActiveCellViews();
    }

    /// <summary>Fills the rows in view again, where they are.</summary>
    public void RefreshActiveCellViews()
    {
        // Emptying the range first recycles every cell; without it, Show would return at once for
        // an unchanged range.
        Show((0, 0));
        Show(RowsInView());
    }

    /// <summary>
    /// Taking off the top padding makes row 0 scroll to 0. An index past the end stops at the
    /// bottom, as ScrollPosition clamps.
    /// </summary>
    public void JumpToDataIndex(int dataIndex) =>
        Scroll.ScrollPosition = _tops[Math.Clamp(dataIndex, 0, Count)] - Padding.Top;

    /// <summary>
    /// Matches by reference, so a delegate must pass the same template object each time. A spare
    /// cell still has its old contents.
    /// </summary>
    public T GetCellView<T>(CellTemplate<T> template)
        where T : CellView
    {
        if (_spare.Find(cell => cell.Template == template) is T spare)
        {
            _spare.Remove(spare);
            spare.SetActive(true);
            return spare;
        }

        var built = Scroll.Content.Instantiate(typeof(T).Name, template.Build);
        built.Template = template;
        return built;
    }

    protected override void OnAttach() => Scroll = Node.Add(new ScrollView());

    protected internal override void LateUpdate() => Show(RowsInView());

    private (int First, int End) RowsInView()
    {
        // The last row that starts at or above the view's top may still reach into it. With tops
        // 10, 65, 100, position 70 has two tops above it, so row 1 comes first.
        var first = Math.Max(0, RowsAbove(Scroll.ScrollPosition) - 1);
        return (first, Math.Min(Count, RowsAbove(Scroll.ScrollPosition + Node.Size.Y)));
    }

    private int RowsAbove(float y) => _tops.BinarySearch(y) is var index && index >= 0 ? index + 1 : ~index;

    private void Show((int First, int End) range)
    {
        if (range == _range)
            return;
        var before = _range;
        _range = range;

        // Recycling goes first so that its cells can serve the new rows, and backwards because
        // Recycle removes from this list. From (0, 5) to (2, 7), rows 0 and 1 go and 5 and 6 come.
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].DataIndex < range.First || _shown[i].DataIndex >= range.End)
                Recycle(_shown[i]);
        }
        for (var row = range.First; row < range.End; row++)
        {
            if (row < before.First || row >= before.End)
                AddCell(row);
        }
    }

    private void AddCell(int row)
    {
        var cell = Delegate!.GetCellView(this, row);
        cell.DockTop(_tops[row + 1] - _tops[row] - Spacing, _tops[row], Padding.Horizontal / 2);
        (cell.DataIndex, cell.IsVisible) = (row, true);
        _shown.Add(cell);
        CellViewVisibilityChanged?.Invoke(cell);
    }

    private void Recycle(CellView cell)
    {
        // Raised while the cell is still active and marked visible; the later event finds it
        // hidden.
        CellViewWillRecycle?.Invoke(cell);
        _shown.Remove(cell);
        _spare.Add(cell);
        cell.IsVisible = false;
        cell.SetActive(false);
        CellViewVisibilityChanged?.Invoke(cell);
    }
}
