namespace Mivolane.Game.Board.LineSelect;

/// <summary>A row of the line lists.</summary>
public abstract class SelectRosenCellView : CellView
{
    private SelectRosenModel? _data;

    public SelectRosenModel? Data => _data;

    public virtual void SetData(SelectRosenModel data) => _data = data;
}
