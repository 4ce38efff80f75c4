/*
 * Turns a list of typed blocks into elements of a column, in list order, by calling the factory
 * for the block's type and then filling what it returns. SetBody first destroys what an earlier
 * call left there. Pictures arrive later through a download callback, and a link is checked by
 * OpenLink only when it is tapped.
 */
namespace Mivolane.Game.Shell.News;

public sealed class InfoDetailModelListManager : Component, InfoDetailModelListManagerProvider
{
    public required Func<Node, Image> imageContent;
    public required Func<Node, Label> titleContent;
    public required Func<Node, Label> title2Content;
    public required Func<Node, Label> textContent;
    public required Func<Node, Button> buttonContent;
    public required Sprite noImageSprite;

    [Inject]
    private readonly ImageDownloaderProvider _imageDownloader = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly ApplicationWrapperProvider _applicationWrapper = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    public void SetBody(
        IReadOnlyList<InfoDetailModel> body,
        Node rootTransform,
        Action<InfoDetailModel>? ticketAction,
        InfoDetailKind infoDetailKind
    )
    {
        // ToList ends the walk over the children before the first Destroy, so that the loop does
        // not read a collection it is changing.
        foreach (var element in rootTransform.Children.Where(child => child.Tag == Tags.Content).ToList())
            element.Destroy();

        foreach (var block in body)
        {
            switch (block.Type)
            {
                case InformationType.IMAGE:
                    ShowPicture(imageContent(rootTransform), PictureFolder(infoDetailKind) + block.Value);
                    break;
                case InformationType.TITLE:
                    titleContent(rootTransform).Text = block.Value;
                    break;
                case InformationType.TITLE2:
                    title2Content(rootTransform).Text = block.Value;
                    break;
                case InformationType.TEXT:
                    textContent(rootTransform).Text = block.Value;
                    break;
                case InformationType.BUTTON:
                    // The link opens from the sound's callback, so at the end of the tap sound, or
                    // without that wait when sounds are off.
                    buttonContent(rootTransform)
                        .OnClick(() => _optionManager.OneShotSe(SEValue.TAP_01, () => OpenLink(block.Value)));
                    break;
                case InformationType.TICKET:
                    // The caller adds its own element for the ticket; with no action given, the
                    // block leaves nothing in the column.
                    ticketAction?.Invoke(block);
                    break;
            }
        }
    }

    /// <summary>
    /// Only Mission has its own folder here; any other kind reads from the news folder.
    /// </summary>
    private string PictureFolder(InfoDetailKind kind) =>
        kind == InfoDetailKind.Mission ? _settings.MissionImageDirPath : _settings.NewsImageDirPath;

    private void ShowPicture(Image image, string address)
    {
        // The placeholder shows until the download calls back, and remains if that brings null.
        image.Sprite = noImageSprite;
        _imageDownloader.DownloadSprite(address, picture => image.Sprite = picture ?? noImageSprite);
    }

    // Any other scheme would let a document start a program or open a file on the device. A path is a page on the
    // backend's own host, as the pictures of the footprint records are, so that it follows the host where it moves.
    private void OpenLink(string address)
    {
        // A value such as "/help" becomes the backend address followed by "/help", and then passes
        // through the same scheme check as a full address.
        if (address.StartsWith('/'))
            address = _settings.BackendAddress + address;
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            _applicationWrapper.OpenURL(address);
        else
            Log.Warning($"Ignored a link that is no web address: {address}");
    }
}
