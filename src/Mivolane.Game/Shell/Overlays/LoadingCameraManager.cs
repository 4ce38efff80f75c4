namespace Mivolane.Game.Shell.Overlays;

public sealed class LoadingCameraManager : Component, LoadingCameraManagerProvider
{
    /// <summary>The layer that shows the retry overlay above everything but the common pop-up.</summary>
    public required Node loadingCamera;

    public void EnableLoadingCamera() => loadingCamera.SetActive(true);

    public void DisableLoadingCamera() => loadingCamera.SetActive(false);
}
