/*
 * Opens the quiz on top of the map and turns its result into a walk. OnClickQuizButton loads the
 * scene, HandOverToQuiz hides the map objects and binds the managers the quiz works with, and
 * HideQuizButton holds the turn until the result message has led to spending the tickets. A
 * correct answer goes on to the rating pop-up.
 */
namespace Mivolane.Game.Board.Turn;

// Handing over to the quiz scene, and taking its tickets back to the map.
public sealed partial class GameManager
{
    /// <summary>
    /// Bridges the time from the load request to its callback, in which ExistsScene may not report
    /// the scene yet.
    /// </summary>
    private bool _isQuizLoading;

    private bool IsQuizOpen => _isQuizLoading || _sceneManagerRepository.ExistsScene(SceneName.QUIZ_SCENE);

    public void OnClickQuizButton()
    {
        if (_isTurnRunning || IsQuizOpen)
            return;

        _optionManager.OneShotSe(SEValue.TAP_01);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_QUIZ_BTN);
        if (RefuseWhileOffline())
            return;

        // Set before the load starts, so that a second tap already fails the check at the top.
        _isQuizLoading = true;
        _sceneManagerRepository.LoadScene(SceneName.QUIZ_SCENE, LoadSceneMode.Additive, HandOverToQuiz);
    }

    public void HideQuizButton(bool isCorrect)
    {
        HoldTurn();

        // The next login-bonus answer says so too, but if that fails the button must not come back.
        _playFabManager.GetLoginBonusApiModel().QuizAnswered = 1;
        _uiManager.HideQuizButton();
        _speechController.ShowQuizResultMessage(isCorrect, () => this.Run(QuizAnswerResultProcess(isCorrect)));
    }

    private void HandOverToQuiz(Binder bind)
    {
        _isQuizLoading = false;
        _uiManager.OnMapObject(false);
        bind.Instance<GameManagerProvider>(this);
        bind.Instance(_cameraManager);
        bind.Instance(_effectManager);
        bind.Instance(_optionManager);
        bind.Instance(_uiManager);
    }

    private async Task QuizAnswerResultProcess(bool isCorrect)
    {
        await CallUseTicketAndCharacterMove();
        Log.Info($"[Review] Finish UseTickets And Move: isCorrect -> {isCorrect}");
        if (!isCorrect)
            return;

        Log.Info("[Review] Call StartRate");
        _reviewPopupManager.StartRate();
    }
}
