/*
 * Shows an area's name above its lines; SetData accepts only a RosenHeader.
 */
namespace Mivolane.Game.Board.LineSelect;

public sealed class RosenHeaderRow : SelectRosenCellView
{
    public required Label displayName;

    public override void SetData(SelectRosenModel data)
    {
        base.SetData(data);
        displayName.Text = ((RosenHeader)data).AreaName;
    }
}
