/*
 * Fills and opens the news and fan lists, shows an item's page and keeps the unread marks. An
 * item's page can be opened with a back or a close footer, chosen by isClose: BackInfoPanelButton
 * just slides the page out, while CloseInfoPanelButton also clears the backdrop and brings the map
 * objects back. The lists are filled on opening and emptied after they have slid out. An item is
 * unread as long as its ID is missing from the CHECK_INFO list in the device preferences.
 */
using Mivolane.Game.Shell.News;
using Mivolane.Game.Shell.Pages;
using Key = Mivolane.Game.Services.FirebaseAnalytics.Key;

namespace Mivolane.Game.Shell.Menu;

// The news list, the fan list, an item's page and the unread marks.
public sealed partial class SystemMenuController
{
    public required Node infoParentContents;
    public required Node mivolaneFanParentContents;
    public required Func<Node, InfoContentStatus> rowTemplate;
    public required Func<Node, MivolaneFanContentController> cardTemplate;
    public required Action<Node> emptyTemplate;
    public required Node panelCheckmark;
    public required Node fanCheckmark;

    [Inject]
    private readonly InfoDetailStatusControllerProvider _infoDetailStatusController = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly MenuBarManagerProvider _menuBarManager = null!;

    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    public void SetInfoPanelData(SlideInOut slide)
    {
        if (_inputBlockManager.IsShowCover())
            return;

        Acknowledge(Key.TAPPED_MIVO_MENU_NEWS_BTN);
        Fill(infoParentContents, _blobJsonManager.GetNews(), item => rowTemplate(infoParentContents).SetInfo(item));
        SlideIn(slide);
    }

    public void SetMivolaneFanPanel(SlideInOut slide)
    {
        if (_inputBlockManager.IsShowCover())
            return;

        Acknowledge(Key.TAPPED_MIVO_MENU_MIVOLANE_FAN_BTN);
        var list = mivolaneFanParentContents;
        Fill(list, _blobJsonManager.GetMivolaneFan(), item => cardTemplate(list).SetInfo(item));
        SlideIn(slide);
    }

    public void ShowDetailPanelFromBanner(InfoContentModel info)
    {
        // The menu sheet need not be open here, so the backdrop has to be put up first. The banner
        // hides the map objects before this call, and CloseInfoPanelButton undoes both.
        ShowBackground();
        SetInfoDetailData(info, true);
    }

    public void SetInfoDetailData(InfoContentModel info, bool isClose)
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        _infoDetailStatusController.SetInfo(info);
        _infoDetailStatusController.SetFooter(isClose);
        SlideIn(_infoDetailStatusController.GetSlideInOut());
    }

    public void DisableInfoPanel(SlideInOut slide)
    {
        RefreshUnreadMarks();
        // The rows are destroyed after the slide has ended, so the list doesn't go blank while it
        // is still moving.
        SlideOut(slide, InitInfoPanel);
    }

    public void DisableMivolaneFanPanel(SlideInOut slide)
    {
        RefreshFanMark();
        SlideOut(slide, mivolaneFanParentContents.DestroyChildren);
    }

    public void BackInfoPanelButton(SlideInOut slide) => SlideOut(slide);

    /// <summary>Closes a page that the banner has opened.</summary>
    public void CloseInfoPanelButton(SlideInOut slide)
    {
        RefreshUnreadMarks();
        UncoverPage();
        SlideOut(slide);
    }

    public void DisableSlideButton(SlideInOut slide, Action? callback)
    {
        // Raises no input cover, unlike SlideOut; the callback goes to the UI manager as it is.
        RefreshUnreadMarks();
        _uiManager.DisableSlideButton(slide, callback);
    }

    public void InitInfoPanel() => infoParentContents.DestroyChildren();

    private void Fill(Node list, IReadOnlyList<InfoContentModel> items, Action<InfoContentModel> addEntry)
    {
        // Clears first, so that reopening doesn't append to earlier entries.
        list.DestroyChildren();
        foreach (var item in items)
            addEntry(item);
        if (items.Count == 0)
            emptyTemplate(list);
        list.GetInParents<ScrollView>()?.ScrollPosition = 0;
    }

    private void RefreshUnreadMarks()
    {
        // Fan items have a mark of their own, so an unread item of category FAN leaves
        // panelCheckmark dark.
        var news = _blobJsonManager.GetNews().Where(item => item.Category != InformationCategory.FAN);
        panelCheckmark.SetActive(news.Any(IsUnread));
        RefreshFanMark();
    }

    private void RefreshFanMark()
    {
        fanCheckmark.SetActive(_blobJsonManager.GetMivolaneFan().Any(IsUnread));
        _menuBarManager.SetUnReadInformation();
    }

    private bool IsUnread(InfoContentModel item) => !_devicePrefsRepository.ListHas(DevicePrefsKey.CHECK_INFO, item.ID);
}
