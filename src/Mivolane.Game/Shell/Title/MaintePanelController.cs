/*
 * Fills in the maintenance notice on Start and turns the exit button into a single passage to the
 * quit panel.
 */
namespace Mivolane.Game.Shell.Title;

/// <summary>Shows the operator's maintenance notice until the player leaves.</summary>
public sealed class MaintePanelController : Component
{
    public required Label mainMessage;
    public required Label time;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly SceneManagerRepositoryProvider _sceneManagerRepository = null!;

    /// <summary>
    /// Set by the first tap and not cleared here, so further taps cannot open a second quit panel.
    /// </summary>
    private bool _isLeaving;

    public void OnExitButton()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        // The panel opens from the sound's callback rather than directly.
        _optionManager.OneShotSe(SEValue.TAP_01, OpenQuitPanel);
    }

    protected override void Start()
    {
        var notice = _playFabManager.GetMaintenanceModel();
        mainMessage.Text = notice.Message;
        time.SetActive(notice.Start != "" || notice.End != "");
        time.Text = $"{notice.Start}〜{notice.End}";
        _sceneManagerRepository.UnloadScenes(SceneName.MAINTENANCE_SCENE);
    }

    private void OpenQuitPanel()
    {
        // Without a canvas tagged this way nothing opens; MaintenanceSceneLayout puts one into the
        // scene.
        if (Loop.Scenes.FindWithTag(Tags.PopUpCanvas) is { } canvas)
            QuitPanelLayout.Build(canvas);
    }
}
