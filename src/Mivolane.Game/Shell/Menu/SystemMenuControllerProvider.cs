namespace Mivolane.Game.Shell.Menu;

/// <summary>What the news needs of the system menu.</summary>
public interface SystemMenuControllerProvider
{
    void ShowDetailPanelFromBanner(InfoContentModel info);

    /// <summary>Opens an item's page, with the close footer or else the back footer.</summary>
    void SetInfoDetailData(InfoContentModel info, bool isClose);

    /// <summary>Presses the menu bar's route-map tab.</summary>
    void ChangeRosenMapTab();

    /// <summary>Refreshes the unread marks, and slides a panel out.</summary>
    void DisableSlideButton(SlideInOut slide, Action? callback);

    /// <summary>Empties the news list.</summary>
    void InitInfoPanel();
}
