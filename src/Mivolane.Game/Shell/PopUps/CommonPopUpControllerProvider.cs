namespace Mivolane.Game.Shell.PopUps;

public interface CommonPopUpControllerProvider
{
    /// <summary>Queues a request: the highest priority first, equals in their order of arrival.</summary>
    void SetCommonPopUp(PopUpParameterModel popUpParameterModel, Action? closeAction = null);

    void OnCommonPopUpActive(bool isActive);
    void HideCommonPopUp(bool isChangeBlur, Action? action = null);

    /// <summary>True while a common pop-up is up.</summary>
    bool GetPopUpInactive();
}
