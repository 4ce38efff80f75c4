namespace Mivolane.Game.Shell.PopUps;

public interface PopUpAnimationControllerProvider
{
    /// <summary>Opens the window. While it is opening or open already, nothing happens and the callback is dropped.</summary>
    void ShowPopUp(Action? callback, bool isChangeBlur);

    /// <summary>Closes the window. While it is still opening, nothing happens and the callback is dropped.</summary>
    void HidePopUp(Action? callback, bool isChangeBlur);

    bool IsActive();
}
