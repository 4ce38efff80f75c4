/*
 * Keeps the current page of the main scene and switches what belongs to it: the page panels, the
 * objects over the map and the colours of the tabs. _currentPage is the state the rest reads; it
 * changes in OnChangePage alone, which the page lock can block. OnMapObject hides the map's
 * objects on request but shows them on the map page alone, so callers may ask for them without
 * checking the page. The slide and pop-up methods keep no state here.
 */
using Mivolane.Game.Board.Footprints;
using Mivolane.Game.Quiz;

namespace Mivolane.Game.Shell.Pages;

public sealed class UIManager : Component, UIManagerProvider
{
    private const float NavigationBarSize = 300;
    private const int MasterFootPrintCount = 100;

    public required Node footPrintPanel;
    public required Node missionPanel;
    public required Node myNotePanel;
    public required Node mapObjects;
    public required Node banner;
    public required Image routeMapImage;
    public required Image footPrintImage;
    public required Image missionImage;
    public required Image myNoteImage;
    public required ButtonAnimationContent quizButton;
    public required FootPrintPopupComponent footPrintPopup;
    public required QuizPopupComponent quizPopupComponent;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    private string _currentPage = MainSceneTabName.RouteMap;
    private bool _pageLock;

    public void OnChangePage(string pageName)
    {
        if (_pageLock || pageName == _currentPage)
            return;

        // Set first, because OnMapObject and InitMenuColor read it. On the way back to the map,
        // the old value would make OnMapObject(true) return and leave the objects off.
        _currentPage = pageName;
        OnMapObject(false);
        OnMapObject(pageName == MainSceneTabName.RouteMap);
        InitMenuColor();
        footPrintPanel.SetActive(pageName == MainSceneTabName.FootPrint);
        missionPanel.SetActive(pageName == MainSceneTabName.Mission);
        myNotePanel.SetActive(pageName == MainSceneTabName.MyNote);
    }

    public void OnMapObject(bool isOn)
    {
        if (isOn && _currentPage != MainSceneTabName.RouteMap)
            return;
        if (isOn)
            _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_ROUTEMAP_TOP);
        mapObjects.SetActive(isOn);
        banner.SetActive(isOn);
    }

    /// <summary>
    /// IsHeld is tested first, so that Touches[0] is read only during a press; the first touch
    /// alone decides.
    /// </summary>
    public bool GetUiButtonClick() => Loop.Input.IsHeld && Loop.Input.Touches[0].BeganOverUi;

    public void EnableSlideButton(SlideInOut slide, Action? action = null)
    {
        // Puts the panel down by its own height plus 300 before it is activated, so that ShowY
        // brings it in from there: a panel 1000 high starts at -1300.
        slide.SetLocalY(-(slide.Node.Size.Y + NavigationBarSize));
        slide.SetActive(true);
        slide.ShowY(action);
    }

    /// <summary>
    /// The panel stays active until HideY calls back, and the caller's action runs after it is off.
    /// </summary>
    public void DisableSlideButton(SlideInOut slide, Action? action = null) =>
        slide.HideY(
            () =>
            {
                slide.SetActive(false);
                action?.Invoke();
            },
            NavigationBarSize
        );

    public void OnFootPrintPopup(
        int footPrintCount,
        bool isFirst,
        string stationName,
        string stationNameKana,
        Action action
    )
    {
        var times = $"<color={ColorValue.ALERT}>{footPrintCount} 回目</color>";
        // 1 gets the first-visit text, 2 to 99 the middle one and 100 or more the master's;
        // isFirst plays no part in the choice.
        var message = footPrintCount switch
        {
            1 => $"<color={ColorValue.ALERT}>はじめての場所</color> だね\nおめでとう、この調子で行こう！",
            < MasterFootPrintCount => $"やった！ {times} だね\n前回と違う景色が見えるかな？",
            _ => $"すごい！ {times} だね\nさすが、あしあとマスター！",
        };
        footPrintPopup.SetFootPrintPopup(stationName, stationNameKana, message, isFirst, action);
    }

    public void OnQuizInfoPopup() => quizPopupComponent.ShowPopup();

    public void ShowQuizButton() => quizButton.ButtonEnableAnimation();

    public void HideQuizButton()
    {
        OnMapObject(true);
        quizButton.SetActive(false);
    }

    public void SetMenuColor(Image image, Color color) => SetMenuColor(image, color, color);

    public void SetMenuColor(Image image, Color colorImage, Color colorText)
    {
        image.Color = colorImage;
        image.Node.GetInChildren<Label>()?.Color = colorText;
    }

    public void InitMenuColor()
    {
        Paint(routeMapImage, MainSceneTabName.RouteMap);
        Paint(footPrintImage, MainSceneTabName.FootPrint);
        Paint(missionImage, MainSceneTabName.Mission);
        Paint(myNoteImage, MainSceneTabName.MyNote);

        void Paint(Image image, string page)
        {
            if (page == _currentPage)
                SetMenuColor(image, Palette.Primary);
            else
                SetMenuColor(image, Palette.Background, Palette.PrimaryAccent);
        }
    }

    public void SetPageLock(bool isLock) => _pageLock = isLock;

    public string GetActivePageName() => _currentPage;

    /// <summary>
    /// Tells the state of the map objects, not of the page: after OnMapObject(false) it is false on
    /// the map page too.
    /// </summary>
    public bool IsShowedRosenMap() => mapObjects.ActiveSelf;

    public void ActiveTabPage()
    {
        // The map page has no key here, as OnMapObject reports its view when it shows the objects.
        var key = _currentPage switch
        {
            MainSceneTabName.FootPrint => FirebaseAnalytics.Key.VIEWED_MIVO_ASHIATO_TOP,
            MainSceneTabName.Mission => FirebaseAnalytics.Key.VIEWED_MIVO_MISSION_TOP,
            MainSceneTabName.MyNote => FirebaseAnalytics.Key.VIEWED_MIVO_MYTECHO_TOP,
            _ => null,
        };
        if (key is not null)
            _firebaseAnalytics.Send(key);
    }

    protected override void Start() => InitMenuColor();
}
