/*
 * Deletes the stored login key, tells the host to restart and unloads, in that order and all from
 * Start, while QuitApp gives the panel's button a direct way to quit.
 */
namespace Mivolane.Game.Shell.PopUps;

/// <summary>Leaves the game as soon as it appears.</summary>
public sealed class QuitPanelController : Component
{
    [Inject]
    private readonly HostNativeAPIProvider _hostNativeAPI = null!;

    [Inject]
    private readonly IPreferenceStore _preferences = null!;

    [Inject]
    private readonly ApplicationWrapperProvider _applicationWrapper = null!;

    public void QuitApp() => _applicationWrapper.Quit();

    protected override void Start()
    {
        _preferences.DeleteKey(DevicePrefsKey.PEXAID_LOGIN);
        _hostNativeAPI.SendRestart();
        _applicationWrapper.Unload();
    }
}
