/*
 * Shows the guest notice and its backdrop together, then either hides both and lets the sign-in go
 * on, or opens the quit panel.
 */
namespace Mivolane.Game.Shell.Title;

/// <summary>Tells a guest what playing without a member id means, before the sign-in goes on.</summary>
public sealed class GuestModePopupComponent : Component
{
    public required Button _nextButton;
    public required Graphic _popUpBackGround;
    public required Node _guestPopUpObject;
    public required Node _popUpCanvas;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>
    /// Has to be called before the next button can do anything. nextAction runs last, when notice
    /// and backdrop are already off, so it may put up something of its own.
    /// </summary>
    public void SetGuestModePopup(Action nextAction) =>
        _nextButton.OnClick(() =>
        {
            _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_GUEST_NEXT_BTN);
            _guestPopUpObject.SetActive(false);
            _popUpBackGround.Enabled = false;
            nextAction();
        });

    public void ShowPopup()
    {
        _popUpBackGround.Enabled = true;
        _guestPopUpObject.SetActive(true);
    }

    public void OnClickQuitButton()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_GUEST_QUIT_BTN);
        _popUpBackGround.Enabled = false;
        QuitPanelLayout.Build(_popUpCanvas);
    }
}
