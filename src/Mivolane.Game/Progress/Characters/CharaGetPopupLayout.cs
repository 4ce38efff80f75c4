namespace Mivolane.Game.Progress.Characters;

public static class CharaGetPopupLayout
{
    /// <summary>The pop-up of a mission's reward, which answers its own buttons.</summary>
    public static CharaGetPopupComponent Build(Node dialogs)
    {
        var view = CharaRevealLayout.Build(dialogs, "CharaGetPopup");
        var popup = view.Root.Add(new CharaGetPopupComponent(view));
        view.setButton.OnClick(popup.HidePopUp, true);
        view.notSetButton.OnClick(popup.HidePopUp, false);
        return popup;
    }
}
