/*
 * Turns close-all calls into a flag that the next fixed step acts on, so several calls before it
 * make one sweep.
 */
namespace Mivolane.Game.Shell.PopUps;

public sealed class PopUpManager : Component, PopUpManagerProvider
{
    private bool _isCloseAll;

    public void CloseAllPopUp() => _isCloseAll = true;

    protected override void FixedUpdate()
    {
        if (!_isCloseAll)
            return;
        _isCloseAll = false;

        var dialogs = Loop.Scenes.FindWithTag(Tags.PopUpCanvas)?.Find(PopUpLayout.SafeAreaName);
        // Loops over a copy, so the child list may change meanwhile.
        foreach (var dialog in dialogs?.Children.ToList() ?? [])
        {
            if (dialog.Tag is not (Tags.ErrorMessage or Tags.CommonPopUp) && dialog.Name != "BottomOfSafeArea")
                dialog.SetActive(false);
        }
    }
}
