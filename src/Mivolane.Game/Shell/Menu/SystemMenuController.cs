/*
 * Runs the system menu and what opens from it: the how-to list, a topic's page, the quit dialog
 * and the debug menu. Many handlers send an analytics event and play the tap through Acknowledge,
 * then move a panel through SlideIn or SlideOut. Those two raise the input cover for the length of
 * the movement, and handlers that check IsShowCover ignore taps meanwhile. ShowBackground and
 * UncoverPage handle the shared backdrop; the map objects are hidden when the menu opens and
 * brought back when it closes.
 */
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Shell.Debug;
using Mivolane.Game.Shell.Menu.HowTo;
using Mivolane.Game.Shell.Pages;
using Key = Mivolane.Game.Services.FirebaseAnalytics.Key;

namespace Mivolane.Game.Shell.Menu;

/// <summary>Opens and closes the system menu and the panels that lie over it.</summary>
public sealed partial class SystemMenuController : Component, SystemMenuControllerProvider
{
    public required HowtoDetailComponent howtoDetailComponent;
    public required SlideInOut detailSlide;
    public required Box background;
    public required Button rosenMapButton;
    public required Button debugMenuButton;
    public required Button modalCloseButton;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    private Node? _debugMenu;

    public void ShowSystemPanel(SlideInOut slide)
    {
        Acknowledge(Key.TAPPED_MIVO_MENU_BTN);
        _uiManager.EnableSlideButton(slide, null);
        _uiManager.OnMapObject(false);
        ShowBackground();
        RefreshUnreadMarks();
    }

    public void DisableSystemMenuButton(SlideInOut slide)
    {
        _firebaseAnalytics.Send(Key.TAPPED_MIVO_MENU_CLOSED_BTN);
        UncoverPage();
        SlideOut(slide, _uiManager.ActiveTabPage);
    }

    public void SetHowToPanelData(SlideInOut slide)
    {
        Acknowledge(Key.TAPPED_MIVO_MENU_HOWTO_BTN);
        SlideIn(slide);
    }

    public void SetHowtoDetailData(HowToStatus status)
    {
        if (_inputBlockManager.IsShowCover())
            return;

        Acknowledge(status.GetFirebaseTappedEventKey());
        ShowTopic(status);
    }

    /// <summary>Follows a link from one topic to another.</summary>
    public void DisableBeforeSlide(HowToStatus status)
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        // Topics share one panel, so it has to be out of sight before ShowTopic swaps its title
        // and page.
        SlideOut(detailSlide, () => ShowTopic(status));
    }

    public void BackSlideButton(SlideInOut slide) => SlideOut(slide);

    public void BackFromHowToDetailButton(SlideInOut slide)
    {
        // Opening a topic leaves the list open beneath it, so the list's own OnEnable doesn't
        // report the return; the event is sent here instead.
        _firebaseAnalytics.Send(Key.VIEWED_MIVO_HOWTO_TOP);
        SlideOut(slide);
    }

    public void ChangeRosenMapTab() => rosenMapButton.Click();

    public void OnClickQuitDialogButton(Node quitDialog)
    {
        if (_inputBlockManager.IsShowCover())
            return;

        Acknowledge(Key.TAPPED_MIVO_MENU_MIVOLANE_QUIT_BTN);
        quitDialog.SetActive(true);
        // Paired with CancelQuitDialog in QuitGameButton, which hides the dialog and turns the
        // blur off again.
        _cameraManager.ChangeBlurEffect(true);
    }

    public void OnClickDebugMenuButton()
    {
        // A debug menu that is still there is removed and the system menu stays open; otherwise
        // one is built next to this controller's node and the system menu closes through its own
        // button.
        if (_debugMenu is { IsDestroyed: false })
        {
            _debugMenu.Destroy();
            return;
        }

        _debugMenu = DebugMenuLayout.Build(Node.Parent!);
        modalCloseButton.Click();
    }

    protected override void Start()
    {
        if (!_settings.IsDevelopment)
            return;

        Log.Info("debug mode on");
        debugMenuButton.SetActive(true);
    }

    private void ShowTopic(HowToStatus status)
    {
        // Comes before the slide, because the component's OnEnable looks up its viewed key by the
        // title label, and that lookup throws for an unknown title.
        howtoDetailComponent.SetInfo(status);
        SlideIn(detailSlide);
    }

    private void Acknowledge(string eventKey)
    {
        _firebaseAnalytics.Send(eventKey);
        _optionManager.OneShotSe(SEValue.TAP_01);
    }

    private void SlideIn(SlideInOut slide)
    {
        _inputBlockManager.ShowCover(true);
        _uiManager.EnableSlideButton(slide, () => _inputBlockManager.ShowCover(false));
    }

    private void SlideOut(SlideInOut slide, Action? afterwards = null)
    {
        _inputBlockManager.ShowCover(true);
        _uiManager.DisableSlideButton(slide, () =>
        {
            // Lowered before the follow-up runs: in DisableBeforeSlide the follow-up raises the
            // cover again for the next slide, and lowering it afterwards would let taps through
            // during that movement.
            _inputBlockManager.ShowCover(false);
            afterwards?.Invoke();
        });
    }

    private void ShowBackground()
    {
        background.SetActive(true);
        background.Color = Palette.ModelBackground;
    }

    private void UncoverPage()
    {
        background.SetActive(false);
        background.Color = Palette.Background;
        _uiManager.OnMapObject(true);
    }
}
