/*
 * Runs a check-in from the tap to the idle button. With a bonus, LoginBonus speaks and walks, and
 * the end of that walk starts the location step; without one, GetFootPrint starts it directly.
 * That step ends the turn, or walks once more if it brought tickets. The ways meet in
 * FinishProcess, where _isLocationStepDue decides between going on and coming to rest.
 */
namespace Mivolane.Game.Board.Turn;

// The check-in turn: the login bonus, the location step with its move bonus, and the end that all flows share.
public sealed partial class GameManager
{
    /// <summary>
    /// Set by StartPrevProcess and cleared by the first check, so the update pop-up comes at most
    /// once per setup of the board.
    /// </summary>
    private bool _callCheckRecommendVersion;

    /// <summary>A check-in is presenting its login bonus; the turn end of that walk goes on to the location step.</summary>
    private bool _isLocationStepDue;

    /// <summary>The last station speech, until it has closed. The location step runs beside it, but may not talk over it.</summary>
    private Task _stationInfo = Task.CompletedTask;

    public void CheckButtonTapped()
    {
        // The order matters: a tap during a turn or a quiz ends here without reaching the offline
        // check.
        if (!_isTurnRunning && !IsQuizOpen && !RefuseWhileOffline())
            this.Run(CheckButtonTappedAsync());
    }

    public async Task StartGetLoginBonus(bool needMissionUpdate)
    {
        HoldTurn();
        var isAnswered = await Ask(_playFabManager.CallGetLoginBonusApi);
        if (needMissionUpdate)
            await _blobJsonManager.LoadBlobJson(_token);

        // The walk inside LoginBonus can lead back to this method, so walks follow one another
        // until an answer grants no tickets.
        if (IsBonusGranted(isAnswered))
            await LoginBonus();
        else
            OnFinishProcess();
    }

    public void BusyCheckButton()
    {
        _checkController.ChangeFace(FaceType.BUSY);
        _inputBlockManager.ShowCover(true);
    }

    private Task CheckButtonTappedAsync()
    {
        // Stays up across the request and comes down in LoginBonus or in the location step.
        _inputBlockManager.ShowLoading(true);
        HoldTurn();
        return UpdateLoginBonus();
    }

    private async Task UpdateLoginBonus()
    {
        // Has to be set before the walk starts, because FinishProcess reads it when the walk is
        // over.
        _isLocationStepDue = IsBonusGranted(await Ask(_loginBonusManager.UpdateLoginBonus));
        if (_isLocationStepDue)
            await LoginBonus();
        else
            GetFootPrint();
    }

    // Without a new answer the cached result is blank or was presented before. With tickets, it has brought a new walk.
    private bool IsBonusGranted(bool isAnswered) =>
        _loginBonusManager.NeedLoginBonus() && isAnswered && _playFabManager.GetLoginBonusApiModel().GetTickets > 0;

    private async Task LoginBonus()
    {
        _inputBlockManager.ShowLoading(false);
        await CloseAfter(_speechController.OnLoginSpeechDialog());
        if (_playFabManager.GetLoginBonusApiModel().GetLoginState() == LoginState.Both)
            await CloseAfter(_speechController.StartDiceAnimation());

        _speechController.OnTicketsPopUp();
        // Walks straight from the cache: the login answer has filled it, so CallUseTickets is not
        // needed here.
        await CharacterMove();

        async Task CloseAfter(Task speech)
        {
            await speech;
            await _speechController.NewHideMessage();
            _checkController.ChangeFace(FaceType.BUSY);
        }
    }

    private void GetFootPrint()
    {
        _checkController.ChangeFace(FaceType.BUSY);
        if (_locationServiceManager.GetUserLocation() is { Success: true } sample)
        {
            _inputBlockManager.ShowLoading(true);
            this.Run(
                _footPrintManager.GetFootPrint(
                    sample.LatLng,
                    missionResult => this.Run(OnMoveBonusPopup(missionResult)),
                    OnFinishProcess,
                    _token
                )
            );
            return;
        }

        _inputBlockManager.ShowLoading(false);
        this.Run(_errorMessageManager.OnErrorPopup(ErrorCode.ERROR_GPS_001, OnFinishProcess));
    }

    private async Task OnMoveBonusPopup(MissionResultModel? missionResult)
    {
        _inputBlockManager.ShowLoading(false);
        // The answer can arrive while the station speech is still open, since FinishProcess lets
        // both run side by side. The talking face then stays.
        _checkController.ChangeFace(_stationInfo.IsCompleted ? FaceType.BUSY : FaceType.TALK);
        // Comes before the check of the move, so the mission result is handled even if the move
        // carries an error code.
        _missionManager.CheckMissionResult(missionResult);

        var move = _playFabManager.GetLocationApiModel().MoveLocationModel;
        if (move.ExceptionCode != (int)ErrorCode.API_SUCCESS)
        {
            OnFinishProcess();
            return;
        }

        await _stationInfo;
        await this.WaitForCallback(_speechController.OnMoveBonusSpeechDialog);
        _inputBlockManager.ShowCover(true);
        await this.WaitForCallback(_speechController.HideMessage);
        await CloseOnMoveBonusMessageAction(move);
    }

    private async Task CloseOnMoveBonusMessageAction(MoveLocationModel move)
    {
        // With 0 tickets the turn ends here. With 2, they are spent on a walk, and when its end
        // reaches FinishProcess, the location step is no longer due and the button comes to rest.
        if (move.GetTickets == 0)
            OnFinishProcess();
        else
            await CallUseTicketAndCharacterMove();
    }

    private void OnFinishProcess() => this.Run(FinishProcess());

    private async Task FinishProcess()
    {
        // The location step can end while the earlier station speech is still open. Waiting here
        // keeps the next speech from starting on top of it.
        await _stationInfo;
        _token.ThrowIfCancellationRequested();
        if (_isShowFootPrint)
            _footPrintDisplayController.ShowFootPrint();
        _menuBarManager.SetMissionBadge();

        // Stored instead of awaited, so that a due location step can send its request while the
        // speech is showing.
        _stationInfo = TellStationInfo();
        if (_isLocationStepDue)
        {
            // Cleared before the step starts. Its end comes through here again and would otherwise
            // ask for the location a second time.
            _isLocationStepDue = false;
            GetFootPrint();
            return;
        }

        await _stationInfo;
        ShowQuizInfoIfNeed();
    }

    private async Task TellStationInfo()
    {
        await this.WaitForCallback(closed => _speechController.OnStationInfoSpeechDialog(_ => closed()));
        _showFootPrintViewManager.SetFootPrintViewPosition();
    }

    private void ShowQuizInfoIfNeed()
    {
        // The speech may have outlasted the scene, so a cancelled token stops the flow before it
        // touches the turn state or the UI.
        _token.ThrowIfCancellationRequested();
        _isTurnRunning = false;
        if (_devicePrefsRepository.GetInt(DevicePrefsKey.FIRST_QUIZ_POPUP) == 0)
        {
            _uiManager.OnQuizInfoPopup();
            return;
        }

        ShowQuizButtonIfNeed();
        ShowUpdatePopupIfNeed();
        IdleCheckButton();
    }

    private void ShowQuizButtonIfNeed()
    {
        if (_playFabManager.GetLoginBonusApiModel().QuizAnswered == 0)
            _uiManager.ShowQuizButton();
    }

    private void ShowUpdatePopupIfNeed()
    {
        if (!CheckRecommendVersion())
            this.Run(_errorMessageManager.OnErrorPopup(ErrorCode.SHOW_RECOMMEND_VERSION));
    }

    private bool CheckRecommendVersion()
    {
        // True means that there is nothing to show, either because the version is fine or because
        // this setup has been checked already.
        if (!_callCheckRecommendVersion)
            return true;

        _callCheckRecommendVersion = false;
        return _playFabManager.GetLoginBonusApiModel().IsRecommendVersion;
    }

    private void IdleCheckButton()
    {
        _checkController.ChangeFace(FaceType.IDLE);
        _inputBlockManager.ShowCover(false);
    }
}
