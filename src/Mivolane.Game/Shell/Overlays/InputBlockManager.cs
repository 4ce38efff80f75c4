/*
 * Switches the input cover on and off, and passes loading requests on to the LoadingComponent,
 * either as a panel or as a circle.
 */
namespace Mivolane.Game.Shell.Overlays;

public sealed class InputBlockManager : Component, InputBlockManagerProvider
{
    public required LoadingComponent loadingComponent;
    public required Box cover;

    [Inject]
    private readonly PlatformProvider _platform = null!;

    public bool IsShowCover() => cover.Node.ActiveSelf;

    public void ShowLoadingPanel(bool value) => loadingComponent.SetEnable(value, Loading.PANEL);

    /// <summary>
    /// Shares one enabled flag with ShowLoadingPanel, so a false here also ends a loading panel.
    /// </summary>
    public void ShowLoading(bool value) => loadingComponent.SetEnable(value, Loading.CIRCLE);

    public void ShowCover(bool value)
    {
        cover.SetActive(value);
        // Players do not see the active cover; in the editor it shows faintly.
        cover.Alpha = _platform.IsEditor() ? 0.15f : 0;
    }
}
