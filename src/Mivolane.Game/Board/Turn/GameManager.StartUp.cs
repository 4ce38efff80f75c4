namespace Mivolane.Game.Board.Turn;

// Setting the board up: when the scene starts, and again when the date changes.
public sealed partial class GameManager
{
    private const int ShowUpdateDelayMs = 1000;

    // A frame after the scene's other components have started: together they would take longer than a frame lasts.
    protected override void Start() => this.Run(StartUp());

    private async Task StartUp()
    {
        await this.NextFrame(_token);
        _changeDateManager.ResetDateChanged();
        _changeDateManager.StartCheckDate();
        if (_platform.IsEditor() && _editorSettings.LoginWithDebugUserId() == 0)
        {
            _sceneManagerRepository.LoadScene(SceneName.TITLE_SCENE, LoadSceneMode.Single);
            return;
        }

        // With no other scene in front, this one has to show the wait and take the taps on any error pop-up.
        if (Loop.Scenes.Loaded.Count == 1)
        {
            retryLoading.Show();
            Node.Scene.InputEnabled = true;
        }

        _remoteAssetsManager.LoadFootPrintListApiAsync();
        await StartPrevProcess();
    }

    private async Task StartPrevProcess()
    {
        HoldTurn();
        await this.WaitUntil(_playFabManager.GetLoadDataFinish, _token);

        // Under the loading screen, and each in a frame of its own: the first time they run, together they take longer
        // than several frames last, and the loading screen would stumble.
        await this.NextFrame(_token);
        _callCheckRecommendVersion = true;
        _optionManager.InitOption();
        _routeManager.SetStationBoardColor();
        await this.NextFrame(_token);
        _characterController.InitCharacter(() => _isCharacterInit = true);
        await this.NextFrame(_token);
        _showFootPrintViewManager.SetFootPrintViewPosition();
        _menuBarManager.SetAllUnRead();

        await this.WaitUntil(_cameraManager.GetMainCameraEnabled, _token);
        _footPrintDisplayController.CreateFootPrints();
        await this.Delay(ShowUpdateDelayMs, _token);

        _newsPopupManager.ShowPopupContents();
        await this.WaitUntil(_newsPopupManager.GetIsFinishPopupProcess, _token);
        await ResumePlay();
    }

    private async Task ResumePlay()
    {
        if (!HasCurrentLine)
        {
            await GetNextRosenList();
            return;
        }

        // Only this answer tells whether a finished line is waiting for its successor, so play cannot do without it.
        await AskUntilAnswered(_playFabManager.CallUseTickets);
        _checkController.ChangeFace(FaceType.BUSY);
        await CharacterMove();
    }

    private void ShowMainScene()
    {
        retryLoading.Hide();
        _cameraManager.ActiveMainSceneCamera();
        _sceneManagerRepository.UnloadSceneAsync(SceneName.LOADING_SCENE);
        Node.Scene.InputEnabled = true;
    }

    private void ShowChangeDatePopup()
    {
        _isTurnRunning = true;
        _changeDateManager.ResetDateChanged();
        this.Run(_errorMessageManager.OnErrorPopup(ErrorCode.RELOAD_FOR_CHANGE_DATE, StartNewDay));
    }

    private void StartNewDay()
    {
        _inputBlockManager.ShowCover(true);
        _cameraManager.ResetWipe();
        retryLoading.Show();
        this.Run(_playFabManager.ResetDeviceData());
        _changeDateManager.StartCheckDate();
        this.Run(ResetAndShowMainScene());
    }

    private Task ResetAndShowMainScene()
    {
        ShowMainScene();
        return StartPrevProcess();
    }
}
