using Mivolane.Game.Shell.Menu;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Shell.News;

/// <summary>The banner over the route map, on which news and fan items take turns.</summary>
public sealed class BannerButtonController : Component
{
    private const string BannerOn = "on";

    public required Image bannerImage;
    public required Label bannerText;
    public required Button bannerButton;
    public required Sprite defaultSprite;

    /// <summary>White, to be tinted behind the title of an item whose picture did not arrive.</summary>
    public required Sprite blankSprite;
    public int bannerIndex;
    public float bannerChangeInterval = 5.0f;

    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    [Inject]
    private readonly ImageDownloaderProvider _imageDownloader = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    [Inject]
    private readonly UIManagerProvider _uiManager = null!;

    [Inject]
    private readonly SystemMenuControllerProvider _systemMenuController = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    private readonly List<InfoContentModel> _infoContentModels = [];
    private readonly List<Sprite?> _bannerSprites = [];
    private IReadOnlyList<InfoContentModel>? _searchedNews;
    private float _timeElapsed;

    public void OnClickBanner()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_BANNER_BTN);
        if (_infoContentModels.Count == 0)
            return;

        var item = _infoContentModels[bannerIndex];
        _devicePrefsRepository.AddToList(DevicePrefsKey.CHECK_INFO, item.ID);
        _uiManager.OnMapObject(false);
        _systemMenuController.ShowDetailPanelFromBanner(item);
    }

    protected override void Update()
    {
        if (_infoContentModels.Count > 0)
            Rotate();
        // The documents are replaced together, so there is nothing new to find while the news are the same list.
        else if (_blobJsonManager.GetNews() is var news && !ReferenceEquals(news, _searchedNews))
            Rebuild(news);
    }

    private void Rebuild(IReadOnlyList<InfoContentModel> news)
    {
        _searchedNews = news;
        _infoContentModels.AddRange(
            news.Where(item => item.Category != InformationCategory.FAN)
                .Concat(_blobJsonManager.GetMivolaneFan())
                .Where(item => item.Banner == BannerOn)
        );
        bannerImage.Sprite = defaultSprite;
        bannerButton.Interactable = _infoContentModels.Count > 0;
        this.Run(LoadPictures());
    }

    private async Task LoadPictures()
    {
        // The banner shows while the map opens, in a frame that has enough to do.
        await this.NextFrame();
        foreach (var item in _infoContentModels)
        {
            Sprite? picture = null;
            await this.WaitForCallback(done =>
                _imageDownloader.DownloadSprite(_settings.BannerImageDirPath + item.Thumbnail, sprite =>
                {
                    picture = sprite;
                    done();
                })
            );
            _bannerSprites.Add(picture);

            // Always the item that a tap would open, also when the rotation has begun before the last picture is in.
            Show();
        }
    }

    private void Rotate()
    {
        if (_bannerSprites.Count < 2)
            return;

        _timeElapsed += DeltaTime;
        if (_timeElapsed < bannerChangeInterval)
            return;

        _timeElapsed = 0;
        bannerIndex = (bannerIndex + 1) % _bannerSprites.Count;
        Show();
    }

    private void Show()
    {
        var picture = _bannerSprites[bannerIndex];
        bannerImage.Sprite = picture ?? blankSprite;
        bannerImage.Color = picture is null ? Palette.Primary : Palette.Card;
        bannerText.SetActive(picture is null);
        bannerText.Text = _infoContentModels[bannerIndex].Title;
    }
}
