/*
 * Shows a line and reports a tap by passing the row itself to Selected, so the listener can read
 * its index; without a listener, nothing happens.
 */
namespace Mivolane.Game.Board.LineSelect;

public delegate void SelectedRosenDelegate(SelectRosenCellRow cellView);

/// <summary>A line that can be picked.</summary>
public sealed class SelectRosenCellRow : SelectRosenCellView
{
    public required RosenRowView view;

    public SelectedRosenDelegate? Selected { get; set; }

    public override void SetData(SelectRosenModel data)
    {
        base.SetData(data);
        view.Show((PacksModel)data);
    }

    public void OnSelected() => Selected?.Invoke(this);
}
