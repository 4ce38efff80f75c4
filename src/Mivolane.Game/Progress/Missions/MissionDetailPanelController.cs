/*
 * Runs the sheet of one mission group. SetDetailData must come first: it stores the group and
 * fills the summary, the claim totals, the how-to page and the list of children from one reading
 * of the clear map and the date. The list then calls back into this class for its rows, which read
 * the stored group. A tap on a row opens the child's own page, and a tap on its reward button
 * starts a claim. The caller picks the tab separately.
 */
using Mivolane.Game.Shell.News;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Progress.Missions;

public sealed partial class MissionDetailPanelController
    : Component,
        MissionDetailPanelControllerProvider,
        IListDelegate
{
    public const float MissionCellViewHeight = 150;

    public required MissionGroupSummary summary;
    public required Button missionListTab;
    public required Button howToUseTab;
    public required RecyclingList scroller;
    public required CellTemplate<MissionCellRow> missionTemplate;
    public required Node howToPanel;
    public required Node howToBodyRoot;

    [Inject]
    private readonly MissionHowToComponentProvider _missionHowToComponent = null!;

    [Inject]
    private readonly MissionDetailInfoControllerProvider _missionDetailInfoController = null!;

    [Inject]
    private readonly InfoDetailModelListManagerProvider _infoDetailModelListManager = null!;

    [Inject]
    private readonly ImageDownloaderProvider _imageDownloader = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly DateTimeRepositoryProvider _dateTimeRepository = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>
    /// Starts as an empty model, so the list can ask for its cell count before a group has been
    /// chosen.
    /// </summary>
    private GroupMissionDataModel _selectGroupMissionData = new();

    public void SetDetailData(GroupMissionDataModel dataModel)
    {
        var missionClearIds = _playFabManager.GetPlayerDataApiModel().MissionClearIds;
        var today = _dateTimeRepository.GetToday();
        // Must be set before CollectClaims and ReloadData, which work from this field and not from
        // the parameter.
        _selectGroupMissionData = dataModel;
        summary.Show(dataModel, today, missionClearIds);
        CollectClaims(missionClearIds);

        // Comes before the download, because SetData puts the default picture back and would wipe
        // out one that had already arrived.
        _missionHowToComponent.SetData(dataModel, today, dataModel.IsMissionAllCleared(missionClearIds));
        // A group without an image name keeps the default picture.
        if (dataModel.HowToImage.Length > 0)
            DownloadHowToImage(dataModel);
        _infoDetailModelListManager.SetBody(dataModel.Body, howToBodyRoot, null, InfoDetailKind.Mission);
        // The number of rows may differ from the last group's, so the list is rebuilt and not just
        // refreshed.
        scroller.ReloadData();
    }

    public void OnClickMissionListTab()
    {
        ShowTab(isMissionList: true);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MISSION_DOING_BTN);
        scroller.RefreshActiveCellViews();
    }

    public void OnClickHowToUseTab()
    {
        ShowTab(isMissionList: false);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MISSION_HOWTO_BTN);
    }

    public void TappedTab() => _optionManager.OneShotSe(SEValue.TAP_01);

    /// <summary>
    /// The cover blocks input while the page slides out, and the callback lifts it at the end.
    /// </summary>
    public void BackInfoPanelButton(SlideInOut slide)
    {
        _inputBlockManager.ShowCover(true);
        _uiManager.DisableSlideButton(slide, () => _inputBlockManager.ShowCover(false));
    }

    public int GetNumberOfCells(RecyclingList scroller) => _selectGroupMissionData.Children.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => missionTemplate.Height;

    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        var row = scroller.GetCellView(missionTemplate);
        // Rows are recycled, so the handlers are set again whenever one is handed out.
        row.Selected = CellViewSelected;
        row.RewardClicked = ChildRewardButtonClicked;
        // A child has no deadline of its own here; the rows share the group's, and the caption
        // shows it while a reward waits.
        row.SetData(
            _selectGroupMissionData.Children[dataIndex],
            _playFabManager.GetPlayerDataApiModel(),
            _selectGroupMissionData.GetRewardDeadLine(_dateTimeRepository.GetToday())
        );
        return row;
    }

    /// <summary>
    /// The list must know its delegate before it is asked to load rows.
    /// </summary>
    protected override void Awake() => scroller.Delegate = this;

    private void CellViewSelected(MissionCellRow row)
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        _inputBlockManager.ShowCover(true);
        // The page is filled before it slides in, so the last mission's text does not show on the
        // way.
        _missionDetailInfoController.SetMissionDetailInfo(row.Mission);
        // The page was reached from this sheet, so it gets the footer that leads back.
        _missionDetailInfoController.SetFooter(false);
        _uiManager.EnableSlideButton(_missionDetailInfoController.GetSlideInOut(), () =>
            _inputBlockManager.ShowCover(false)
        );
    }

    private void DownloadHowToImage(GroupMissionDataModel group) =>
        _imageDownloader.DownloadSprite(_settings.MissionImageDirPath + group.HowToImage, picture =>
        {
            // The player may have opened another group meanwhile.
            if (group == _selectGroupMissionData)
                _missionHowToComponent.SetHowToImage(picture);
        });

    private void ShowTab(bool isMissionList)
    {
        // One of the two bodies is visible at a time, and the tab buttons are restyled to match.
        scroller.SetActive(isMissionList);
        howToPanel.SetActive(!isMissionList);
        var (active, other) = isMissionList ? (missionListTab, howToUseTab) : (howToUseTab, missionListTab);
        Tabs.Restyle(active, other);
    }
}
