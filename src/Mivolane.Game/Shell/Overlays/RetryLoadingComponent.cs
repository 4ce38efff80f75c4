namespace Mivolane.Game.Shell.Overlays;

/// <summary>The overlay that is shown while a call is sent again.</summary>
public sealed class RetryLoadingComponent : Component
{
    public required Label loadingText;

    /// <summary>The scene's loading indicator, if it has one. This overlay turns a spinner of its own, in front of it.</summary>
    public LoadingComponent? loadingBeneath;

    [Inject]
    private readonly MotionRepositoryProvider _motionRepository = null!;

    [Inject]
    private readonly LoadingCameraManagerProvider _loadingCameraManager = null!;

    public void Show()
    {
        _loadingCameraManager.EnableLoadingCamera();
        Node.SetActive(true);
        loadingBeneath?.SetCovered(true);
        _motionRepository.StartRetryLoadingLoopFade(loadingText, 1.0f, 0.4f, 0.5f);
    }

    public void Hide()
    {
        _motionRepository.StopRetryLoadingLoopFade();
        Node.SetActive(false);
        loadingBeneath?.SetCovered(false);
        _loadingCameraManager.DisableLoadingCamera();
    }
}
