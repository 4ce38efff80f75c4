/*
 * Runs the choice of a line from opening the list to closing the panel. OnSelectRosenUi fills and
 * opens the list; a tapped row sets _packsModel and leads to Confirm, where the player goes back
 * to the list or sends the choice to the server. PresentChara then either offers the line's
 * character or closes the panel. Each way out passes through ClosePanel, which calls the callback
 * kept in _onEnded.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Progress.Characters;

namespace Mivolane.Game.Board.LineSelect;

/// <summary>Leads from the list of lines through the confirmation to the line's character.</summary>
public sealed partial class SelectRosenPanelController : Component, SelectRosenPanelControllerProvider
{
    public required Label stage;
    public required PopUpAnimationController selectRosenPopup;
    public required RosenPopupConfirmComponent rosenPopupConfirm;
    public required CharaGetPopupComponent charaGetPopup;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManagerProvider = null!;

    [Inject]
    private readonly RosenInfoRepositoryProvider _rosenInfoRepository = null!;

    [Inject]
    private readonly RosenRepositoryProvider _rosenRepository = null!;

    [Inject]
    private readonly CharacterManagerProvider _characterManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private Action? _onEnded;
    /// <summary>
    /// An empty model until a row is tapped; the confirmation, the request and the character lookup
    /// all read it afterwards.
    /// </summary>
    private PacksModel _packsModel = new();

    /// <summary>
    /// Looked up anew at each use for the picked line; null when the line has no entry.
    /// </summary>
    private RosenInfoModel? CharaOfLine =>
        _rosenInfoRepository.GetRosenInfoModelForRosenId(_packsModel.GetFullRosenId());

    public bool OnSelectRosenUi(Action? onEnded)
    {
        var progress = _playFabManagerProvider.GetRosenApiModel();
        // Refusing here leaves the callback of a selection already under way untouched, and the
        // new one is not called.
        if (progress.Packs.Count == 0 || Node.ActiveSelf)
            return false;

        _onEnded = onEnded;
        rosenPopupConfirm.SetActive(false);
        charaGetPopup.SetActive(false);
        Node.SetActive(true);
        FillList(progress);
        stage.Text = TitleOf(progress);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ROUTE_SELECT);
        OpenList();
        return true;
    }

    public void OnClickReselect()
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        // The list returns with the rows it already had; nothing is loaded or sorted again.
        rosenPopupConfirm.Hide(OpenList);
    }

    public async Task OnClickChallenge()
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        _inputBlockManager.ShowLoading(true);
        var result = await _playFabManagerProvider.SetSelectRosenRequest(_packsModel.GetFullRosenId());
        _inputBlockManager.ShowLoading(false);
        // The panel may have stopped running during the request, so the loading cover goes first
        // and nothing else is touched.
        if (!IsRunning)
            return;

        // An error pop-up takes the blur away when it closes.
        _cameraManager.ChangeBlurEffect(true);
        // Without a value the confirmation stays open, and the player can try again or pick
        // another line.
        if (result.Value is { } choice)
            rosenPopupConfirm.Hide(() => PresentChara(choice));
    }

    public async Task OnClickSetChara()
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        _inputBlockManager.ShowLoading(true);
        // Not null here, because PresentChara opens the character pop-up only after finding the
        // entry.
        var charaId = CharaOfLine!.CharaId;
        var isSet = await _playFabManagerProvider.SetCharaIdRequest(charaId);
        _inputBlockManager.ShowLoading(false);
        if (!IsRunning)
            return;

        // A refused request keeps the current character, but the panel closes all the same.
        if (isSet)
            _characterController.ChangeCharacter(charaId, null);
        ClosePanel();
    }

    public void OnClickNotSetChara()
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        ClosePanel();
    }

    public void OnNextButton()
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        _characterController.ChangeCharacter(_playFabManagerProvider.GetSelectRosenApiModel().SelectedCharaID, null);
        ClosePanel();
    }

    /// <summary>
    /// Stages count from 1 and titles from 0, so stage 3 takes index 2, and stage 0 is held at
    /// index 0. Stages beyond the last title start over. From the second lap on, one title serves
    /// every stage but SHINKANSEN.
    /// </summary>
    private static string TitleOf(RosenApiModel progress) =>
        progress.LapCount < 2 || progress.Stage == Stage.SHINKANSEN
            ? ConstMessage.STAGE_TITLES[Math.Max(0, progress.Stage - 1) % ConstMessage.STAGE_TITLES.Count]
            : ConstMessage.STAGE_TITLE_AFTER_LAP2;

    // One blur lies behind all three pop-ups, so that it does not flicker between them.
    private void OpenList()
    {
        _cameraManager.ChangeBlurEffect(true);
        selectRosenPopup.ShowPopUp(null, false);
    }

    private void Confirm()
    {
        var (start, end) = RosenDetails.EndsOf(_packsModel, _playFabManagerProvider.GetStationMaster());
        rosenPopupConfirm.SetRosenData(_packsModel, start, end);
        rosenPopupConfirm.Show();
    }

    /// <summary>
    /// Showing the character leaves the panel open until one of that pop-up's buttons closes it. In
    /// the other case there is nothing to ask, so a SHINKANSEN choice applies its selected
    /// character at once.
    /// </summary>
    private void PresentChara(SelectRosenApiModel choice)
    {
        if (choice.GetCharaID is not "" && CharaOfLine is { } chara)
        {
            var portrait = _characterManager.GetChara(chara.CharaId);
            charaGetPopup.Show(chara.GetCharaNameWithoutLineBreak(), chara.Message, portrait, choice.SelectedCharaID);
            return;
        }

        if (choice.SelectRosenStage == Stage.SHINKANSEN)
            _characterController.ChangeCharacter(choice.SelectedCharaID, null);
        ClosePanel();
    }

    private void ClosePanel()
    {
        selectRosenPopup.SetActive(false);
        rosenPopupConfirm.Hide(null);
        charaGetPopup.Hide(null);
        Node.SetActive(false);
        _cameraManager.ChangeBlurEffect(false);
        // Comes last, when the node is already inactive: OnSelectRosenUi refuses an active panel,
        // so a callback that reopens the selection would otherwise get false.
        _onEnded?.Invoke();
    }
}
