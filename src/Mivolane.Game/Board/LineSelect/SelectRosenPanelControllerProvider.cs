namespace Mivolane.Game.Board.LineSelect;

public interface SelectRosenPanelControllerProvider
{
    /// <summary>Lets the player take up a line. False when there is none to offer, or the selection is open already.</summary>
    bool OnSelectRosenUi(Action? onEnded);
}
