/*
 * Builds the guest notice with its two buttons and returns the component, through which the caller
 * sets the next action and shows the notice.
 */
namespace Mivolane.Game.Shell.Title;

public static class GuestModePopupLayout
{
    public static GuestModePopupComponent Build(PopUpCanvas canvas)
    {
        var root = canvas.Dialogs.Child("GuestMode").Fill();
        var backdrop = root.Backdrop().Tinted(Palette.Shadow);
        // Disabled rather than switched off, because ShowPopup and the button handlers toggle the
        // graphic's Enabled.
        backdrop.Enabled = false;

        var notice = root.DialogRoot("Notice");
        var card = notice.DialogCard().PoppingIn();
        card.Picture("chara/chara68000", 220).AlignSelf(Align.Center);
        card.DialogTitle("ゲストとしてはじめます");
        card.DialogMessage(
            "ゲストの記録は、この端末でだけ使えます。\nあとからPexa idでサインインすると、\nそれまでの記録を引きつげます。"
        );
        var buttons = card.DialogButtons();
        var quit = buttons.OutlineButton("終了する").WithTapSound();

        var popUp = root.Add(
            new GuestModePopupComponent
            {
                _nextButton = buttons.PrimaryButton("つぎへ").WithTapSound().WithRole("GuestNext"),
                _popUpBackGround = backdrop,
                _guestPopUpObject = notice,
                _popUpCanvas = canvas.Root,
            }
        );
        // Wired after the component exists, since the handler is its method. The next button gets
        // its handler later, from SetGuestModePopup.
        quit.OnClick(popUp.OnClickQuitButton);
        return popUp;
    }
}
