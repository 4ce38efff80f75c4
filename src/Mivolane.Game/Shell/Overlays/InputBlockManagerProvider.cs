namespace Mivolane.Game.Shell.Overlays;

/// <summary>The cover that keeps taps off the map, pages and panels, and the loading indicator above the dialogs.</summary>
public interface InputBlockManagerProvider
{
    bool IsShowCover();
    void ShowLoadingPanel(bool value);
    void ShowLoading(bool value);
    void ShowCover(bool value);
}
