/*
 * Runs the title as a set of flags that Update reads each frame. Start begins loading the next
 * scene and starts the star animation, whose callback sets isFinishAnimation. From then on Update
 * brings in the loading scene and, once the player's data is loaded, hands over to the download
 * manager. FinishCheckRemoteAssets ends the wait, and the following Update unloads the title. A
 * network error or the timeout leads to the error popup instead, after which Update does nothing
 * more.
 */
namespace Mivolane.Game.Shell.Title;

/// <summary>Covers the sign-in, the load of the game data and the asset-pack check, while the next scene loads behind it.</summary>
public sealed class TitleSceneController : Component, TitleSceneControllerProvider, IGuestSignInReceiver
{
    /// <summary>
    /// In seconds, counted by _titleTimer, which stands still while the guest notice is up and
    /// stops once the download check has begun.
    /// </summary>
    private const float _titleTimeoutTime = 30;
    /// <summary>
    /// In milliseconds, unlike the other times here.
    /// </summary>
    private const int _activeWaitTime = 2000;
    private const float StarPulseTime = 0.5f;

    public required Image titleStarImage;
    public required BlurEffect sceneBlur;
    public required GuestModePopupComponent guestModePopUp;
    public float minStarSize = 1.0f;
    public float maxStarSize = 2.5f;

    [Inject]
    private readonly DataDownloadManagerProvider _dataDownloadManager = null!;

    [Inject]
    private readonly ErrorMessageManagerProvider _errorMessageManager = null!;

    [Inject]
    private readonly NetworkReachabilityManagerProvider _networkReachabilityManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly SceneManagerRepositoryProvider _sceneManagerRepository = null!;

    [Inject]
    private readonly CommonPopUpControllerProvider _commonPopUpController = null!;

    [Inject]
    private readonly PlatformProvider _platform = null!;

    [Inject]
    private readonly EditorSettingsProvider _editorSettings = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    [Inject]
    private readonly IDevice _device = null!;

    /// <summary>
    /// Set after the star's first two pulses, so the loading scene does not cover the title before
    /// about one second has passed.
    /// </summary>
    private bool isFinishAnimation;
    /// <summary>
    /// Stays set once the download manager has taken over, which keeps Setup from running again and
    /// the timeout from striking during a long download.
    /// </summary>
    private bool isShowDownloadPopUp;
    private bool _isShowGuestModePopup;
    private bool _isFinishTitleProcess;
    private bool _isShowLoading;
    private bool _isShowErrorPopUp;
    private float _titleTimer;
    private Tween? _titleStarSequence;

    /// <summary>
    /// Read from the device prefs at each use, so a value stored during a wait is seen afterwards.
    /// </summary>
    private int TutorialFlag => _devicePrefsRepository.GetInt(DevicePrefsKey.TUTORIAL_FLAG);

    public void FinishCheckRemoteAssets()
    {
        // Only raises the flag; the unloading is left to the next Update, which skips it if the
        // error popup is up.
        SetPauseTips(false);
        _isFinishTitleProcess = true;
    }

    public void SetPauseTips(bool pause) =>
        Loop.Scenes.FindWithTag(Tags.LoadingPanel)?.Get<LoadingManager>()?.SetPauseTips(pause);

    public void SetGuestMode(string authId) => this.Run(ShowGuestNotice(authId));

    public void OnTitleSceneBlur(bool onBlur) => sceneBlur.Enabled = onBlur;

    /// <summary>Sends the error codes that could not be reported when they happened.</summary>
    public void ErrorLogEventChecker()
    {
        if (_devicePrefsRepository.HasKey(DevicePrefsKey.ERROR_CODE_LOGS))
            this.Run(_playFabManager.SendPoolLogs(_devicePrefsRepository.GetListInt(DevicePrefsKey.ERROR_CODE_LOGS)));
    }

    protected override void Awake() => _firebaseAnalytics.Send(FirebaseAnalytics.Key.DEBUG_MIVO_TITLE_SCENE_AWAKE);

    protected override void Start()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.DEBUG_MIVO_TITLE_SCENE_START);
        this.Run(LoadNextScene());

        // An editor run in which another scene is active falls through to the platform check.
        if (_platform.IsEditor() && _sceneManagerRepository.GetActiveSceneName() == SceneName.TITLE_SCENE)
            _editorSettings.LoginWithDebugUserId();
        else if (_platform.GetPlatformType() == PlatformType.ANDROID)
            _device.ShowTransparentStatusBar();

        StartTitleAnimation();
        if (_networkReachabilityManager.NotReachable())
            ShowErrorPopUp();
    }

    protected override void Update()
    {
        if (_isShowErrorPopUp)
            return;
        if (_playFabManager.GetCheckNetworkError())
            ShowErrorPopUp();
        // Stands before the popup check below, because isShowDownloadPopUp is still set when the
        // asset check reports its end.
        if (_isFinishTitleProcess)
            FinishTitle();
        if (isShowDownloadPopUp || _isShowGuestModePopup || _isShowErrorPopUp)
            return;

        _titleTimer += DeltaTime;
        if (isFinishAnimation)
        {
            AddLoadingScene();
            if (_playFabManager.GetLoadDataFinish())
            {
                isShowDownloadPopUp = true;
                _dataDownloadManager.Setup();
                return;
            }
        }
        if (_titleTimer > _titleTimeoutTime)
            ShowErrorPopUp();
    }

    private async Task LoadNextScene()
    {
        // A device that has not seen the tutorial learns from the backend whether its player has.
        if (TutorialFlag != 1)
            await this.WaitUntil(_playFabManager.GetLoadDataFinish);

        // The flag is read again after the wait: 0 leads to the tutorial, and any other value to
        // the main scene.
        var scene = TutorialFlag != 0 ? SceneName.MAIN_SCENE : SceneName.TUTORIAL_SCENE;
        _sceneManagerRepository.LoadSceneAsync(scene, LoadSceneMode.Additive);
    }

    private async Task ShowGuestNotice(string authId)
    {
        Log.Info("[SendGameMessage] Auth Id Login");
        // Set before the delay, so the title timer already pauses during the two seconds before
        // the popup shows.
        _isShowGuestModePopup = true;
        guestModePopUp.SetGuestModePopup(() =>
        {
            OnTitleSceneBlur(false);
            _isShowGuestModePopup = false;
            this.Run(_playFabManager.SetAuthId(authId));
        });

        await this.Delay(_activeWaitTime);
        OnTitleSceneBlur(true);
        guestModePopUp.ShowPopup();
    }

    private void StartTitleAnimation()
    {
        // One round is four pulses of 0.5 seconds. The callback sits after the second, so it first
        // fires at about 1 second, and the loop runs on until FinishTitle kills it.
        _titleStarSequence = this.Sequence()
            .Append(Pulse(maxStarSize))
            .Append(Pulse(minStarSize))
            .AppendCallback(() => isFinishAnimation = true)
            .Append(Pulse(maxStarSize))
            .Append(Pulse(minStarSize))
            .SetLoops(Tween.Forever);

        Tween Pulse(float size) => titleStarImage.TweenScale(size, StarPulseTime).SetEase(Ease.OutCubic);
    }

    private void AddLoadingScene()
    {
        // While this is true the load is put off, and Update asks again on later frames.
        var isPopUpUp = _commonPopUpController.GetPopUpInactive();
        if (_isShowLoading || isPopUpUp)
            return;
        _sceneManagerRepository.LoadScene(SceneName.LOADING_SCENE, LoadSceneMode.Additive);
        _isShowLoading = true;
    }

    private void FinishTitle()
    {
        _isFinishTitleProcess = false;
        _titleStarSequence?.Kill();
        _sceneManagerRepository.UnloadSceneAsync(SceneName.TITLE_SCENE);
    }

    private void ShowErrorPopUp()
    {
        OnTitleSceneBlur(true);
        this.Run(_errorMessageManager.OnErrorPopup(ErrorCode.USER_NOT_INIT));
        // Nothing here clears this flag, so Update stays idle from now on and the popup opens
        // once.
        _isShowErrorPopUp = true;
    }
}
