using Mivolane.Game.Shell.Pages;
using Key = Mivolane.Game.Services.FirebaseAnalytics.Key;

namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>The footprint book's page: the lines of each area, and how much of them the player has visited.</summary>
public sealed class FootPrintController : Component
{
    private const int ScrollListLength = 4;
    private const float Speed = 0.375f;
    private const float Ratio = 1;

    private static readonly string[] TabEvents =
    [
        Key.TAPPED_MIVO_ASHIATO_AREATAB_SOBIRA_BTN,
        Key.TAPPED_MIVO_ASHIATO_AREATAB_MITONA_BTN,
        Key.TAPPED_MIVO_ASHIATO_AREATAB_KERUHA_BTN,
        Key.TAPPED_MIVO_ASHIATO_AREATAB_SHINKANSEN_BTN,
    ];

    public required SlideInOut footPrintDetailSlide;
    public required IReadOnlyList<Button> tabList;
    public required FootPrintInfoComponent footPrintInfoComponent;
    public required Func<Node, FootPrintRosenCircleComponent> rosenTemplate;
    public required IReadOnlyList<UIContentScaler> contentScaler;
    public required Node footPrintScrollList;
    public required IReadOnlyList<Node> scrollList;
    public required Node noLinesNotice;
    public required Box footPrintModalBackGround;
    public required Button detailCloseButton;

    [Inject]
    private readonly FootPrintDetailProvider _footPrintDetailProvider = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RosenRepositoryProvider _rosenRepository = null!;

    [Inject]
    private readonly RemoteAssetsManagerProvider _remoteAssetsManager = null!;

    [Inject]
    private readonly UIManagerProvider _uiManagerProvider = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private readonly int[] userCompletedRosenCounts = new int[ScrollListLength];
    private readonly int[] userStampedStationCounts = new int[ScrollListLength];
    private int selectedTabIndex;

    /// <summary>What the grids were built from. It is empty if the page was opened before the master had loaded.</summary>
    private AreaFootPrintListApiModel _master = new();

    public void InitFootPrintPanel()
    {
        CreateFootPrintListPanel();
        InitFootPrintValue();
        OnFootPrintListUi();
    }

    public void OnFootPrintListUi() => Node.SetActive(true);

    public void OffFootPrintListUi() => Node.SetActive(false);

    public void OnClickChangeAreaTab(int tabIndex)
    {
        if (TabEvents.ElementAtOrDefault(tabIndex) is { } tapped)
            _firebaseAnalytics.Send(tapped);
        ChangeAreaTab(tabIndex);
        _optionManager.OneShotSe(SEValue.TAP_01);
    }

    public void ShowFootPrintDetail(FootPrintRosenModel rosenModel)
    {
        _uiManagerProvider.SetPageLock(true);
        _footPrintDetailProvider.SetRosenDetail(rosenModel);
        _uiManagerProvider.EnableSlideButton(footPrintDetailSlide, () =>
        {
            detailCloseButton.Interactable = true;
            _uiManagerProvider.SetPageLock(false);
        });
        _firebaseAnalytics.Send(Key.TAPPED_MIVO_ASHIATO_LINE_BTN);
        footPrintModalBackGround.SetActive(true);
        footPrintModalBackGround.TweenAlpha(Ratio, Speed);
    }

    public void OffSlide(SlideInOut slide)
    {
        detailCloseButton.Interactable = false;
        footPrintModalBackGround.Alpha = 0;
        _uiManagerProvider.DisableSlideButton(slide, () =>
        {
            footPrintModalBackGround.SetActive(false);
            _firebaseAnalytics.Send(Key.VIEWED_MIVO_ASHIATO_TOP);
        });
    }

    protected override void OnEnable() => UpdateFootPrintListPanel();

    protected override void Start()
    {
        ChangeAreaTab(0);
        foreach (var scaler in contentScaler)
            scaler.SetScale();
    }

    private AreaFootPrintInfo AreaOf(int tabIndex) => _master.GetFootPrintList(tabIndex + 1);

    private void CreateFootPrintListPanel()
    {
        _master = _remoteAssetsManager.GetFootPrintListApiModel();
        for (var tab = 0; tab < ScrollListLength; tab++)
        {
            scrollList[tab].DestroyChildren();
            foreach (var line in AreaOf(tab).Rosens.Values)
                AddCircle(scrollList[tab], line);
            CountArea(tab);
        }
    }

    private void UpdateFootPrintListPanel()
    {
        if (ReferenceEquals(_master, _remoteAssetsManager.GetFootPrintListApiModel()))
            RefreshCircles();
        else
            CreateFootPrintListPanel();
        InitFootPrintValue();
        _firebaseAnalytics.Send(Key.VIEWED_MIVO_ASHIATO_TOP);
    }

    private void RefreshCircles()
    {
        for (var tab = 0; tab < ScrollListLength; tab++)
        {
            foreach (var circle in scrollList[tab].GetAllInChildren<FootPrintRosenCircleComponent>())
                FillCircle(circle, AreaOf(tab).Rosens[circle.GetRosenId()]);
            CountArea(tab);
        }
    }

    private void AddCircle(Node grid, FootPrintRosenModel line)
    {
        var circle = grid.Instantiate(line.RouteName, rosenTemplate);
        FillCircle(circle, line);
        circle
            .Node.Get<Button>()
            ?.WithRole($"{nameof(ShowFootPrintDetail)}:{Figures.Plain(line.RouteID)}")
            .OnClick(() =>
            {
                _optionManager.OneShotSe(SEValue.TAP_01);
                ShowFootPrintDetail(line);
            });
    }

    private void FillCircle(FootPrintRosenCircleComponentProvider circle, FootPrintRosenModel line) =>
        circle.SetRosenInfoModel(
            _rosenRepository.IconOf(Figures.Plain(line.RouteID), this),
            line,
            CountVisited(line.Stations.Keys)
        );

    private void CountArea(int tab)
    {
        var area = AreaOf(tab);
        userCompletedRosenCounts[tab] = area.Rosens.Values.Count(line =>
            CountVisited(line.Stations.Keys) >= line.Stations.Count
        );
        userStampedStationCounts[tab] = CountVisited(area.StationIds);
    }

    private int CountVisited(IEnumerable<int> stationIds) =>
        Visits.Among(stationIds, _playFabManager.GetPlayerDataApiModel());

    private void ChangeAreaTab(int tabIndex)
    {
        selectedTabIndex = tabIndex;
        for (var tab = 0; tab < ScrollListLength; tab++)
        {
            if (tabList[tab].Node.Find(Tabs.FocusArea, out var focusArea))
                focusArea.SetActive(tab == tabIndex);
            footPrintScrollList.Children[tab].SetActive(tab == tabIndex);
        }
        InitFootPrintValue();
    }

    private void InitFootPrintValue()
    {
        var area = AreaOf(selectedTabIndex);
        footPrintInfoComponent.SetupInformation(
            userCompletedRosenCounts.ElementAtOrDefault(selectedTabIndex),
            userStampedStationCounts.ElementAtOrDefault(selectedTabIndex),
            area
        );
        noLinesNotice.SetActive(area.Rosens.Count == 0);
    }
}
