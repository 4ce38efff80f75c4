using Mivolane.Game.Board.LineSelect;

namespace Mivolane.Game.Board.Turn;

/// <summary>The two things that can follow a finished line.</summary>
public interface SelectRosenManagerProvider
{
    /// <summary>Starts the prizes of a stage or a lap.</summary>
    void SelectRosenMode();

    /// <summary>Lets the player choose a line and puts the character on it; the action runs on the OK of its speech.</summary>
    void ShowSelectRosenPopUp(SelectRosenPanelControllerProvider selectRosenPanelControllerProvider, Action action);
}
