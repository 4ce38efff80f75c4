namespace Mivolane.Game.Board.LineSelect;

/// <summary>A line, and whether the player has completed it.</summary>
public sealed class PreViewRosenCellRow : SelectRosenCellView
{
    public required RosenRowView view;
    public required Node checkMark;

    public override void SetData(SelectRosenModel data)
    {
        base.SetData(data);
        var pack = (PacksModel)data;
        view.Show(pack);
        checkMark.SetActive(pack.IsComplete);
    }
}
