/*
 * Steps through the footprint announcement. SetFootPrintPopup fills the texts, stores what follows
 * and opens the pop-up. CloseFootPrintPopup then leads to the explanation after a first footprint,
 * and otherwise to Finish. Closing the explanation also ends in Finish, so the stored action waits
 * until the last pop-up is closed.
 */
using Mivolane.Game.Board.Turn;

namespace Mivolane.Game.Board.Footprints;

/// <summary>Announces a footprint, and explains footprints after the player's very first.</summary>
public sealed class FootPrintPopupComponent : Component
{
    public required PopUpAnimationController popup;
    public required PopUpAnimationController footPrintFirstPopup;
    public required Label stationNameText;
    public required Label stationNameKanaText;
    public required Label message;

    [Inject]
    private readonly CheckControllerProvider _checkControllerProvider = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private bool _isFirst;
    private Action? _nextAction;

    public void SetFootPrintPopup(string stationName, string nameKana, string messageVal, bool isFirst, Action? action)
    {
        (stationNameText.Text, stationNameKanaText.Text, message.Text) = (stationName, nameKana, messageVal);
        (_isFirst, _nextAction) = (isFirst, action);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_GET);
        popup.ShowPopUp(null, true);
    }

    /// <summary>
    /// The next step is handed to HidePopUp as a callback, chosen by the flag of the latest
    /// announcement.
    /// </summary>
    public void CloseFootPrintPopup() => popup.HidePopUp(_isFirst ? ShowFirstPopup : Finish, true);

    public void CloseFootPrintFirstPopup() => footPrintFirstPopup.HidePopUp(Finish, true);

    private void ShowFirstPopup()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_FIRSTGET);
        footPrintFirstPopup.ShowPopUp(null, true);
    }

    /// <summary>
    /// Both ways out end here; a null action just ends the announcement.
    /// </summary>
    private void Finish()
    {
        _checkControllerProvider.ChangeFace(FaceType.IDLE);
        _nextAction?.Invoke();
    }
}
