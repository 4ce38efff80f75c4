namespace Mivolane.Game.Backend.Documents;

public interface ImageDownloaderProvider
{
    /// <summary>Returns at once. The callback gets null when the fetch fails, and may outlive the screen that asked.</summary>
    void DownloadSprite(string path, Action<Sprite?>? callback);
}
