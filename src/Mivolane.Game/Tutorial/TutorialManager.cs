/*
 * Controls the tutorial scene from the first look at the map to the loading of the main scene.
 * Update waits until the title scene is gone, then shows the map and canvas and introduces the
 * character, whose button starts the story in OnCharaPanelNextButton. Skipping and the finish
 * dialog's main button both lead to OnTutorialQuitButton, which checks the network, saves the
 * tutorial flag and loads the main scene. TutorialSceneLayout creates the component and wires its
 * buttons.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Turn;

namespace Mivolane.Game.Tutorial;

/// <summary>Runs the tutorial, from the moment when the title has gone until the main scene takes over.</summary>
public sealed partial class TutorialManager : Component
{
    public const string CharaId = "chara68000";
    private const string CharaName = "るーねちゃん";
    private const string CharaMessage = "ボクは、るーねちゃん。\nセルノの都心部で環状運転してるよ！";

    /// <summary>
    /// Keeps the character in the middle of the view: from the start position (40, -70.5, 0) the
    /// camera stands at (40, -70.5, -13).
    /// </summary>
    private static readonly Vector3 _charaCameraUpPos = new(0, 0, -13);

    public required BlurEffect blurEffect;
    public required BlurEffect popupBlurEffect;
    public required Graphic mainUiBackground;
    public required Graphic popupBackground;
    public required Node backgroundImage;
    public required TutorialCharaPopupComponent tutorialCharaPopupComponent;
    public required Sprite charaSprite;
    public required Node skipDialog;
    public required Node finishDialog;
    public required CharacterFigure character;
    public required LoadingComponent loadingComponent;
    public required Node mainCanvas;
    public required Camera mainCamera;

    /// <summary>The map with its camera and the character.</summary>
    public required Node trainMap;

    [Inject]
    private readonly CheckControllerProvider _checkControllerProvider = null!;

    [Inject]
    private readonly ErrorMessageManagerProvider _errorMessageManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManagerProvider = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManagerProvider = null!;

    [Inject]
    private readonly SceneManagerRepositoryProvider _sceneManagerRepository = null!;

    [Inject]
    private readonly TutorialSpeechControllerProvider _tutorialSpeechController = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private bool _isShowTutorialScene;
    /// <summary>
    /// Set before the first await of OnTutorialQuitButton and not cleared again, so that a second
    /// tap on start or skip cannot begin a second save and scene change.
    /// </summary>
    private bool _isEnding;

    public void OnStartButtonTapped()
    {
        if (_isEnding)
            return;
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_TUTORIAL_BEGIN_BTN);
        this.Run(OnTutorialQuitButton());
    }

    public void OnRestartTutorialButton()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_TUTORIAL_AGAIN_BTN);
        OnCharaPanelNextButton();
    }

    // The skip dialog brings a backdrop of its own, so that the step behind it keeps its layers.
    public void OnSkipDialogButton()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_TUTORIAL_SKIP_BTN);
        ShowSkipDialog(true);
    }

    public void OnCancelSkipButton() => ShowSkipDialog(false);

    public void OnSkipButtonTapped()
    {
        if (!_isEnding)
            this.Run(OnTutorialQuitButton());
    }

    protected override void Update()
    {
        // Polled each frame, since the title scene may still be there when this component first
        // updates; the flag lets the rest run once.
        if (_isShowTutorialScene || _sceneManagerRepository.ExistsScene(SceneName.TITLE_SCENE))
            return;
        _isShowTutorialScene = true;
        trainMap.SetActive(true);
        mainCanvas.SetActive(true);
        // TutorialSceneLayout turned input off when it began to build.
        Node.Scene.InputEnabled = true;
        IntroduceCharacter();
    }

    protected override void LateUpdate() => mainCamera.Node.Position = character.Node.Position + _charaCameraUpPos;

    private void IntroduceCharacter()
    {
        _optionManagerProvider.ChangeSe(true);
        _optionManagerProvider.ChangeVibration(true);
        // Set directly rather than through SetFocus: this joins the speech blur to the pop-up dim,
        // until OpenSpeech sets the focus to Speech.
        blurEffect.Enabled = popupBackground.Enabled = true;
        _checkControllerProvider.ChangeFace(FaceType.BUSY);
        tutorialCharaPopupComponent.Show(CharaName, CharaMessage, charaSprite, CharaId);
        _sceneManagerRepository.UnloadSceneAsync(SceneName.LOADING_SCENE);
    }

    private void ShowSkipDialog(bool isShown)
    {
        skipDialog.SetActive(isShown);
        // This field holds the footer with the skip button, which is hidden while the dialog is
        // open and returns when it is cancelled.
        backgroundImage.SetActive(!isShown);
        _optionManagerProvider.OneShotSe(SEValue.TAP_01);
    }

    private async Task OnTutorialQuitButton()
    {
        _isEnding = true;
        _optionManagerProvider.OneShotSe(SEValue.TAP_01);
        // Goes round until the network check reports no error; after a failure the retry message
        // is awaited before the check runs again.
        while (true)
        {
            this.Run(_errorMessageManager.OnErrorRetryFinished());
            if (!_playFabManagerProvider.GetCheckNetworkError())
                break;
            await _errorMessageManager.ShowAndWait(ErrorCode.ERROR_RETRY_NETWORK);
        }

        loadingComponent.SetEnable(true, Loading.CIRCLE);
        // Written before the save is called, and the main scene is loaded only after that save has
        // completed.
        _devicePrefsRepository.SetInt(DevicePrefsKey.TUTORIAL_FLAG, 1);
        await _playFabManagerProvider.CallSaveSyncedPrefs();
        _sceneManagerRepository.LoadSceneAsync(SceneName.MAIN_SCENE, LoadSceneMode.Single);
    }
}
