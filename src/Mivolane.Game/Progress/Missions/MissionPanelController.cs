/*
 * Lists the mission groups under a header and moves a group's sheet in and out. OnEnable rebuilds
 * the entries and reloads the list, which calls back for sizes and rows. A tap on a card raises
 * the shield, starts the slide and the backdrop's fade, and hands the group to the detail
 * controller. HideMissionDetailPanel reverses this for the close button and for claims, which pass
 * an action to run when the fade is over.
 */
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Progress.Missions;

/// <summary>The mission page: lists the groups, and opens and closes a group's sheet.</summary>
public sealed class MissionPanelController : Component, MissionPanelControllerProvider, IListDelegate
{
    public const float MissionHeaderCellHeight = 310;
    public const float GroupMissionCellHeight = 242;
    /// <summary>
    /// Shared by both fades of the backdrop, so it also decides when the shield lifts and when the
    /// closing action runs.
    /// </summary>
    private const float Speed = 0.375f;

    public required RecyclingList scroller;
    public required CellTemplate<MissionHeaderRow> headerTemplate;
    public required CellTemplate<GroupMissionCellRow> groupTemplate;
    public required SlideInOut detailSlide;
    public required Box modalBackdrop;

    /// <summary>Keeps taps off the sheet while it slides, so that nothing is claimed or closed twice.</summary>
    public required Node shield;

    [Inject]
    private readonly MissionDetailPanelControllerProvider _missionDetailPanelController = null!;

    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly MenuBarManagerProvider _menuBarManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly DateTimeRepositoryProvider _dateTimeRepository = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>The empty first entry stands for the header row.</summary>
    private readonly List<GroupMissionDataModel?> _missionDataList = [];

    public int GetNumberOfCells(RecyclingList scroller) => _missionDataList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) =>
        _missionDataList[dataIndex] is null ? headerTemplate.Height : groupTemplate.Height;

    public CellView GetCellView(RecyclingList scroller, int dataIndex)
    {
        // A null entry is the header, which has no data to bind.
        if (_missionDataList[dataIndex] is not { } group)
            return scroller.GetCellView(headerTemplate);

        var row = scroller.GetCellView(groupTemplate);
        row.Selected = CellViewSelected;
        row.SetData(
            group,
            IsUnread(group),
            _dateTimeRepository.GetToday(),
            _playFabManager.GetPlayerDataApiModel().MissionClearIds
        );
        return row;
    }

    public void OnClickCloseDetailButton() => HideMissionDetailPanel(null);

    public void HideMissionDetailPanel(Action? action)
    {
        // Stays up after closing; the next opening lowers it when its own fade ends.
        shield.SetActive(true);
        _uiManager.DisableSlideButton(detailSlide, SendViewed);
        modalBackdrop
            .TweenAlpha(0, Speed)
            .OnComplete(() =>
            {
                // The backdrop is switched off before the action runs, so whatever the action
                // opens is not covered by it.
                modalBackdrop.SetActive(false);
                action?.Invoke();
            });
        // A claim may have changed the clear map while the sheet was open, so the visible cards
        // are refreshed.
        scroller.RefreshActiveCellViews();
    }

    protected override void Awake() => scroller.Delegate = this;

    protected override void OnEnable()
    {
        // The list is kept between visits to the page, so without clearing it the groups would
        // pile up.
        _missionDataList.Clear();
        // The header takes index 0 and the groups follow from 1, so 3 groups make 4 cells.
        _missionDataList.AddRange([null, .. _blobJsonManager.GetMissionList()]);
        scroller.ReloadData();
        SendViewed();
    }

    private void CellViewSelected(GroupMissionCellRow row)
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MISSION_TITLE_CARD);
        _optionManager.OneShotSe(SEValue.TAP_01);
        shield.SetActive(true);
        modalBackdrop.SetActive(true);
        _uiManager.EnableSlideButton(detailSlide);
        modalBackdrop.TweenAlpha(1, Speed).OnComplete(() => shield.SetActive(false));
        // The sheet gets its group before a tab is chosen, since the mission tab refreshes rows
        // that read it.
        _missionDetailPanelController.SetDetailData(row.Group);

        // Checks the stored list and not the row's mark, and must do so before the id is added
        // below. A group opened for the first time starts on the how-to tab, later on its
        // missions.
        if (IsUnread(row.Group))
        {
            _missionDetailPanelController.OnClickHowToUseTab();
            _devicePrefsRepository.AddToList(DevicePrefsKey.CHECK_MISSION, row.Group.Id);
            // Comes after the id is stored, so the badge can take the group as read.
            _menuBarManager.SetMissionBadge();
        }
        else
        {
            _missionDetailPanelController.OnClickMissionListTab();
        }
    }

    /// <summary>
    /// Read groups are remembered by id in the device's preferences, so a group counts as unread
    /// until it is opened from this page.
    /// </summary>
    private bool IsUnread(GroupMissionDataModel group) =>
        !_devicePrefsRepository.ListHas(DevicePrefsKey.CHECK_MISSION, group.Id);

    /// <summary>
    /// Sent when the page is enabled and again when the sheet has slid away, since the player is
    /// then back on the list.
    /// </summary>
    private void SendViewed() => _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_MISSION_TOP);
}
