/*
 * Opens its notice by passing Show on to the injected pop-up controller.
 */
namespace Mivolane.Game.Board.Footprints;

public sealed class FootPrintViewEmptyMessagePopUpComponent : Component, FootPrintViewEmptyMessagePopUpComponentProvider
{
    [Inject]
    private readonly PopUpAnimationControllerProvider _popUpAnimationController = null!;

    public void Show() => _popUpAnimationController.ShowPopUp(null, true);
}
