namespace Mivolane.Engine.Widgets;

public interface IListDelegate
{
    int GetNumberOfCells(RecyclingList scroller);

    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell from <see cref="RecyclingList.GetCellView"/> and fills it.</summary>
    CellView GetCellView(RecyclingList scroller, int dataIndex);
}
