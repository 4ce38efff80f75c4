namespace Mivolane.Game.Shell.Title;

public interface TitleSceneControllerProvider
{
    /// <summary>The asset pack is on the device: the title may go.</summary>
    void FinishCheckRemoteAssets();

    void SetPauseTips(bool pause);
}
