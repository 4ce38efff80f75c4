/*
 * Fills a fan card from an item: the title at once, the thumbnail when its download calls back,
 * and the unread mark and tap through the inherited Bind.
 */
namespace Mivolane.Game.Shell.News;

/// <summary>A card of the fan list.</summary>
public sealed class MivolaneFanContentController : InfoListEntry
{
    public required Image thumbnail;
    public required Label title;

    [Inject]
    private readonly ImageDownloaderProvider _imageDownloader = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    public void SetInfo(InfoContentModel infoContentModel)
    {
        title.Text = infoContentModel.Title;
        // A null picture leaves the present sprite, which on a new card is the default banner.
        _imageDownloader.DownloadSprite(_settings.BannerImageDirPath + infoContentModel.Thumbnail, picture =>
            thumbnail.Sprite = picture ?? thumbnail.Sprite
        );
        Bind(infoContentModel);
    }
}
