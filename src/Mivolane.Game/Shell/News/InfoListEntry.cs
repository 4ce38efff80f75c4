using Mivolane.Game.Shell.Menu;

namespace Mivolane.Game.Shell.News;

/// <summary>What a news row and a fan card share: an unread mark, and a tap that opens the item's page.</summary>
public abstract class InfoListEntry : Component
{
    public required Button button;
    public required Node checkMark;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly SystemMenuControllerProvider _systemMenuController = null!;

    protected void Bind(InfoContentModel item)
    {
        checkMark.SetActive(!_devicePrefsRepository.ListHas(DevicePrefsKey.CHECK_INFO, item.ID));
        button.WithRole("Info:" + item.ID).OnClick(Open, item);
    }

    private void Open(InfoContentModel item)
    {
        checkMark.SetActive(false);
        _devicePrefsRepository.AddToList(DevicePrefsKey.CHECK_INFO, item.ID);
        _systemMenuController.SetInfoDetailData(item, false);
    }
}
