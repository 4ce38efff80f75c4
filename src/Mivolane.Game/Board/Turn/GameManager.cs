/*
 * Keeps the services and the turn state that the flows share, and starts what no tap starts.
 * Update waits for the character, shows the board once, and after that watches for network errors
 * and a change of date. Flows claim the board through HoldTurn, and the end of the turn releases
 * it. IsIdle tells whether something new may come up without cutting into a flow, a quiz or
 * another page.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.Footprints;
using Mivolane.Game.Board.LineSelect;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Speech;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Progress.Missions;
using Mivolane.Game.Shell.News;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Board.Turn;

/// <summary>The main scene's flow. This file holds its collaborators and its main loop; each flow has a file beside it.</summary>
public sealed partial class GameManager : Component, GameManagerProvider
{
    /// <summary>
    /// Set by whoever creates the component, not injected. Start-up and a new day show it, and
    /// ShowMainScene hides it.
    /// </summary>
    public required RetryLoadingComponent retryLoading;

    /// <summary>
    /// The injected fields from here on are null until injection has run, so no constructor or
    /// field initializer may use them.
    /// </summary>
    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly CharacterMoveControllerProvider _characterMoveController = null!;

    [Inject]
    private readonly CheckControllerProvider _checkController = null!;

    [Inject]
    private readonly EffectManagerProvider _effectManager = null!;

    [Inject]
    private readonly ErrorMessageManagerProvider _errorMessageManager = null!;

    [Inject]
    private readonly FootPrintDisplayControllerProvider _footPrintDisplayController = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly LocationServiceManagerProvider _locationServiceManager = null!;

    [Inject]
    private readonly MenuBarManagerProvider _menuBarManager = null!;

    [Inject]
    private readonly NetworkReachabilityManagerProvider _networkReachabilityManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly PopUpManagerProvider _popUpManager = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly SceneManagerRepositoryProvider _sceneManagerRepository = null!;

    [Inject]
    private readonly SelectRosenPanelControllerProvider _selectRosenPanelController = null!;

    [Inject]
    private readonly SpeechControllerProvider _speechController = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly ShowFootPrintViewManagerProvider _showFootPrintViewManager = null!;

    [Inject]
    private readonly MissionManagerProvider _missionManager = null!;

    [Inject]
    private readonly LoginBonusManagerProvider _loginBonusManager = null!;

    [Inject]
    private readonly FootPrintManagerProvider _footPrintManager = null!;

    [Inject]
    private readonly SelectRosenManagerProvider _selectRosenManager = null!;

    [Inject]
    private readonly NewsPopupManagerProvider _newsPopupManager = null!;

    [Inject]
    private readonly ChangeDateManagerProvider _changeDateManager = null!;

    [Inject]
    private readonly RenderingManagerProvider _renderingManager = null!;

    [Inject]
    private readonly RemoteAssetsManagerProvider _remoteAssetsManager = null!;

    [Inject]
    private readonly PlatformProvider _platform = null!;

    [Inject]
    private readonly EditorSettingsProvider _editorSettings = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    [Inject]
    private readonly ReviewPopupManagerProvider _reviewPopupManager = null!;

    [Inject]
    private readonly HostNativeAPIProvider _hostNativeAPI = null!;

    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    /// <summary>
    /// Stays true on a new day, whose flow calls ShowMainScene itself instead of going through
    /// Update.
    /// </summary>
    private bool _isShowMainScene;
    /// <summary>
    /// Set by the callback of InitCharacter during StartPrevProcess. Until then Update does
    /// nothing, so the loading screen stays.
    /// </summary>
    private bool _isCharacterInit;

    /// <summary>From the start of any flow to the end of its turn. The face cannot tell: pop-ups set it too.</summary>
    private bool _isTurnRunning;

    /// <summary>
    /// Asks for the cached data on each use. CharacterMove relies on that when it compares the
    /// station before and after UpdatePlayerPosition.
    /// </summary>
    private PlayerDataApiModel Player => _playFabManager.GetPlayerDataApiModel();

    /// <summary>False between a stage's end and the choice of the next line.</summary>
    private bool HasCurrentLine => Player.SugorokuRosenId != "0" && Player.SugorokuStationId != 0;

    protected override void Update()
    {
        // The loading screen may only give way once the character is set up and no title scene is
        // loaded.
        if (!_isCharacterInit || _sceneManagerRepository.ExistsScene(SceneName.TITLE_SCENE))
            return;

        // At most one branch runs per frame, in order of urgency. A network error does not wait
        // for the turn, but a change of date does: if it comes during a walk, the pop-up has to
        // wait for a later frame that finds the board idle.
        if (!_isShowMainScene)
        {
            // Set before the calls, so that this branch runs in one frame only, even if one of
            // them throws.
            _isShowMainScene = true;
            ShowMainScene();
            _uiManager.OnMapObject(true);
        }
        else if (_playFabManager.GetCheckNetworkError() && !_isNetworkError)
            ShowNetworkError();
        else if (_changeDateManager.IsDateChanged() && IsIdle())
            ShowChangeDatePopup();
    }

    /// <summary>
    /// The turn flag alone is not enough: the cover can be up, or another scene, page or face
    /// showing, without a turn. The GPS face counts as well, so a change of date also waits for
    /// WaitingLocationService to give the button back.
    /// </summary>
    private bool IsIdle() =>
        !_isTurnRunning
        && !IsQuizOpen
        && !_inputBlockManager.IsShowCover()
        && _sceneManagerRepository.GetActiveSceneName() == SceneName.MAIN_SCENE
        && _uiManager.IsShowedRosenMap()
        && _checkController.GetFaceType() == FaceType.IDLE;

    /// <summary>
    /// Flows that lead into each other call this again and again, while the end of the turn
    /// releases just once. It must therefore stay harmless to repeat. The flag is cleared in
    /// ShowQuizInfoIfNeed, the cover in IdleCheckButton.
    /// </summary>
    private void HoldTurn()
    {
        _isTurnRunning = true;
        _inputBlockManager.ShowCover(true);
    }
}
