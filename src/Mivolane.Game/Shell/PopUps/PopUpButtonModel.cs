namespace Mivolane.Game.Shell.PopUps;

public enum PopUpButtonAction
{
    Custom,
    Close,
    Quit,
    Store,
    Guest,
    Retry,
}

/// <param name="actionType">What the pop-up itself does on a tap.</param>
/// <param name="text">The caption.</param>
/// <param name="buttonClickAction">The caller's own work, for a custom, quit or retry button.</param>
/// <param name="hidePopUpAction">Runs once a close button has closed the pop-up, unless the request has a close action.</param>
public sealed record PopUpButtonModel(
    PopUpButtonAction actionType,
    string text,
    Action? buttonClickAction = null,
    Action? hidePopUpAction = null
);
