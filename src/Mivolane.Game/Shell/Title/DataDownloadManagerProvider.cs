namespace Mivolane.Game.Shell.Title;

public interface DataDownloadManagerProvider
{
    /// <summary>Asks how much of the asset pack is missing, and offers to download it if anything is.</summary>
    void Setup();

    void StartAssetsDownload();
    void ExitOnApp();
}
