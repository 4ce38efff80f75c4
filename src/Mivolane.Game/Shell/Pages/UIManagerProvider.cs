namespace Mivolane.Game.Shell.Pages;

/// <summary>The main scene's four pages, its sliding panels and what stands over the map.</summary>
public interface UIManagerProvider
{
    /// <summary>Takes a name of <see cref="MainSceneTabName"/>. Ignored while the page lock is on.</summary>
    void OnChangePage(string pageName);

    /// <summary>Shows or hides the buttons and the banner over the map. They show on the map's page only.</summary>
    void OnMapObject(bool isOn);

    /// <summary>Whether the press that is under way began on the interface.</summary>
    bool GetUiButtonClick();

    void EnableSlideButton(SlideInOut slide, Action? action = null);
    void DisableSlideButton(SlideInOut slide, Action? action = null);
    void OnFootPrintPopup(int footPrintCount, bool isFirst, string stationName, string stationNameKana, Action action);
    void OnQuizInfoPopup();
    void ShowQuizButton();
    void HideQuizButton();
    void SetMenuColor(Image image, Color color);
    void SetMenuColor(Image image, Color colorImage, Color colorText);
    void InitMenuColor();
    void SetPageLock(bool isLock);
    string GetActivePageName();
    bool IsShowedRosenMap();

    /// <summary>Reports the current page as viewed again, after something that covered it has closed.</summary>
    void ActiveTabPage();
}
