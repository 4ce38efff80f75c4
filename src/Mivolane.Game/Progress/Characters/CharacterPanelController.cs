using Mivolane.Game.Board.Character;
using Mivolane.Game.Progress.Notebook;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Progress.Characters;

/// <summary>The collection: the lines' characters on one tab, the special ones on the other.</summary>
public sealed partial class CharacterPanelController : Component, CharacterPanelControllerProvider, IListDelegate
{
    public const int ColumnNum = 3;
    private const float CloseButtonLockSeconds = 1;

    public required SlideInOut slide;
    public required SlideInOut detailSlide;
    public required RecyclingList scroller;
    public required CellTemplate<CharacterCellRow> rowTemplate;
    public required Button normalTab;
    public required Button specialTab;
    public required Node normalNewCircle;
    public required Node specialNewCircle;
    public required Label ownedCountText;
    public required Label totalCountText;
    public required Label specialCountText;
    public required Node noSpecialText;

    /// <summary>Says how special characters are won, while some exist and none is owned.</summary>
    public required Node specialHint;
    public required Button closeButton;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly CharaDetailControllerProvider _charaDetailController = null!;

    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly MyNotePanelControllerProvider _myNotePanelController = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private bool _isNormal = true;

    private List<RosenInfoModel> ActiveList => _isNormal ? _characterList : _specialList;

    public void OnCharaListUi()
    {
        BuildLists();
        _uiManager.EnableSlideButton(slide);
        SearchToSetCharacter();
        closeButton.Interactable = false;
        this.After(CloseButtonLockSeconds, () => closeButton.Interactable = true);
    }

    public void OffCharaListUi()
    {
        closeButton.Interactable = false;
        _myNotePanelController.CharaNoteReload();
        _myNotePanelController.CloseCharaList();
        _uiManager.DisableSlideButton(slide);
    }

    public void OnClickNormalCharaTab()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_CHARA_TAB_REGULAR_CHARA);
        ShowTab(isNormal: true);
    }

    public void OnClickSpecialCharaTab()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_CHARA_TAB_SPECIAL_CHARA);
        ShowTab(isNormal: false);
    }

    public void OnClickCharaCellView(RosenInfoModel charaModel)
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_CHARA_SELECT);
        _charaDetailController.SetDetailPanelData(charaModel, charaModel.Chara, charaModel.Rosen);
        _uiManager.EnableSlideButton(detailSlide);
        MarkSeen(charaModel);
    }

    public void OffCharaDetailUi(SlideInOut slide)
    {
        var selectedId = _playFabManager.GetPlayerDataApiModel().SelectedCharaId;
        var hasChanged = false;
        foreach (var chara in _characterList.Concat(_specialList))
        {
            hasChanged |= chara.IsSelected != (chara.CharaId == selectedId);
            chara.IsSelected = chara.CharaId == selectedId;
        }
        if (hasChanged)
        {
            if (selectedId.Length > 0)
                _characterController.ChangeCharacter(selectedId, null);
            SearchToSetCharacter();
        }
        _uiManager.DisableSlideButton(slide);
    }

    public int GetNumberOfCells(RecyclingList scroller) => (ActiveList.Count + ColumnNum - 1) / ColumnNum;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => rowTemplate.Height;

    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = scroller.GetCellView(rowTemplate);
        row.SetData(ActiveList, dataIndex * ColumnNum);
        return row;
    }

    protected override void Awake() => scroller.Delegate = this;

    private void SearchToSetCharacter()
    {
        ShowTab(isNormal: !_specialList.Exists(chara => chara.IsSelected));
        scroller.JumpToDataIndex(Math.Max(0, ActiveList.FindIndex(chara => chara.IsSelected)) / ColumnNum);
    }

    private void ShowTab(bool isNormal)
    {
        _isNormal = isNormal;
        noSpecialText.SetActive(!isNormal && _isNoSpChara);
        specialHint.SetActive(!isNormal && !_isNoSpChara && _specialList.Count == 0);
        Tabs.Restyle(active: isNormal ? normalTab : specialTab, other: isNormal ? specialTab : normalTab);
        scroller.ReloadData();
    }
}
