/*
 * Shows the quiz introduction as a pop-up and remembers that it has been seen. ShowPopup sends the
 * view event from the pop-up's callback. ClosePopup hides the pop-up and passes a callback that
 * runs HidePopUpAction, which restores the idle face, removes the cover, stores the flag, reveals
 * the quiz button and ends by saving the synced preferences.
 */
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Quiz;

/// <summary>The notice that introduces the quiz, once, in place of a turn's end.</summary>
public sealed class QuizPopupComponent(PopUpAnimationController popUpAnimationController) : Component
{
    [Inject]
    private readonly CheckControllerProvider _checkController = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    public void ShowPopup() =>
        popUpAnimationController.ShowPopUp(
            () => _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_QUIZ_FIRSTTIME),
            true
        );

    public void ClosePopup() => popUpAnimationController.HidePopUp(() => this.Run(HidePopUpAction()), true);

    public async Task HidePopUpAction()
    {
        _checkController.ChangeFace(FaceType.IDLE);
        _inputBlockManager.ShowCover(false);
        // Stored ahead of the save below, because GetSavePrefsString builds its JSON from the
        // stored value of this flag.
        _devicePrefsRepository.SetInt(DevicePrefsKey.FIRST_QUIZ_POPUP, 1);
        _uiManager.ShowQuizButton();
        await _playFabManager.CallSaveSyncedPrefs();
    }
}
