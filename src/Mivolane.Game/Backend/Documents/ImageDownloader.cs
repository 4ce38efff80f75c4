/*
 * Runs each download as a task on the loop's root and hands the callback only the sprite, dropping
 * the error text.
 */
namespace Mivolane.Game.Backend.Documents;

public sealed class ImageDownloader(HttpRepositoryProvider httpRepository, FrameLoop loop) : ImageDownloaderProvider
{
    public void DownloadSprite(string path, Action<Sprite?>? callback) => loop.Root.Run(Download(path, callback));

    private async Task Download(string path, Action<Sprite?>? callback)
    {
        var (sprite, _) = await httpRepository.RequestTexture(path);
        callback?.Invoke(sprite);
    }
}
