/*
 * Fills the page of one news or fan item and starts the claim of its tickets. SetInfo writes the
 * head of the page and leaves the body to the list manager, which calls back into AddTicketButton
 * for a ticket block. A tap on that button runs ClaimTickets, which hides the menu, brings up the
 * map, has the page slide away and starts the claim from the slide's callback. The input cover is
 * up from the tap until that callback.
 */
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Shell.Menu;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Shell.News;

public sealed class InfoDetailStatusController : Component, InfoDetailStatusControllerProvider
{
    public required Func<Node, CaptionButton> buttonContent;
    public required ScrollView scrollRect;
    public required Node contentsRoot;
    public required Label headerTitle;
    public required Label titleText;
    public required Label dateText;
    public required Box categoryBack;
    public required Label categoryText;
    public required SlideInOut detailPanel;
    public required Node infoPanel;
    public required Box menuBackGround;
    public required Node systemMenuPanel;
    public required Button backFooter;
    public required Button closeFooter;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly SystemMenuControllerProvider _systemMenuController = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly InfoDetailModelListManagerProvider _infoDetailModelListManager = null!;

    [Inject]
    private readonly ApologyTicketManagerProvider _apologyTicketManager = null!;

    public void SetInfo(InfoContentModel item)
    {
        // Without this, a page filled a second time would open where the reader left the item
        // before.
        scrollRect.ScrollPosition = 0;
        headerTitle.Text = item.Category == InformationCategory.FAN ? NewsLayout.FanTitle : NewsLayout.NewsTitle;
        titleText.Text = item.Title;
        dateText.Text = item.ReleaseDate;
        CategoryLabel.Show(categoryBack, categoryText, item.Category);
        _infoDetailModelListManager.SetBody(
            item.Body,
            contentsRoot,
            _ => AddTicketButton(item.ID),
            InfoDetailKind.News
        );
    }

    public void SetFooter(bool isClose)
    {
        // Exactly one of the two footer buttons shows after this call.
        closeFooter.SetActive(isClose);
        backFooter.SetActive(!isClose);
    }

    public SlideInOut GetSlideInOut() => detailPanel;

    private void AddTicketButton(string itemId)
    {
        var button = buttonContent(contentsRoot);
        button.Caption.Text = "きっぷを獲得";
        // An item whose ID is already in the APOLOGY_BUTTON list gets a disabled button. This
        // class only reads that list.
        button.Interactable = !_devicePrefsRepository.ListHas(DevicePrefsKey.APOLOGY_BUTTON, itemId);
        button.OnClick(() =>
        {
            // Disabled before the claim begins, so that a second tap cannot start another one.
            button.Interactable = false;
            ClaimTickets(itemId);
        });
    }

    private void ClaimTickets(string itemId)
    {
        // The map shows while the page slides away, but a check-in must not start ahead of the claim.
        _inputBlockManager.ShowCover(true);
        _uiManager.OnMapObject(true);
        infoPanel.SetActive(false);
        systemMenuPanel.SetActive(false);
        menuBackGround.SetActive(false);

        // The tab makes the tap's sound.
        _systemMenuController.ChangeRosenMapTab();
        // The callback undoes what the claim changed on the screen, and it must lift the cover,
        // since nothing else here does. The claim itself is started last and runs on as a task of
        // this component.
        _systemMenuController.DisableSlideButton(detailPanel, () =>
        {
            menuBackGround.Color = Palette.Background;
            _systemMenuController.InitInfoPanel();
            _inputBlockManager.ShowCover(false);
            this.Run(_apologyTicketManager.AddApologyTicket(itemId));
        });
    }
}
