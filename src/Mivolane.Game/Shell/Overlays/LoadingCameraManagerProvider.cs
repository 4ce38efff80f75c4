/*
 * Shows or hides the layer that holds the retry overlay.
 */
namespace Mivolane.Game.Shell.Overlays;

public interface LoadingCameraManagerProvider
{
    void EnableLoadingCamera();
    void DisableLoadingCamera();
}
