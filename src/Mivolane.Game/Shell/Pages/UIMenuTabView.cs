namespace Mivolane.Game.Shell.Pages;

/// <summary>Leaves the mission tab out of the menu bar in versions without missions; the row shares out its width.</summary>
public sealed class UIMenuTabView : Component
{
    public required Node missionTab;

    [Inject]
    private readonly VersionManagerProvider _versionManager = null!;

    public void SetWidth() => missionTab.SetActive(_versionManager.IsReleaseMission());

    protected override void Start() => SetWidth();
}
