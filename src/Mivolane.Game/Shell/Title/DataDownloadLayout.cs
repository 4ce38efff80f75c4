/*
 * Builds the download window under the scene's dialogs and hands its parts to a
 * DataDownloadManager, which fills in the slides and moves the bar.
 */
namespace Mivolane.Game.Shell.Title;

public static class DataDownloadLayout
{
    /// <summary>
    /// The sprites, captions and dots are all made from this list, so they have equal lengths and
    /// one index, here 0 to 2, fits all three.
    /// </summary>
    private static readonly (string Picture, string Caption)[] Slides =
    [
        ("download/travel", "おでかけして きっぷをもらおう"),
        ("download/board", "きっぷで路線図をすすもう"),
        ("download/friends", "路線をクリアして なかまをふやそう"),
    ];

    public static void Build(PopUpCanvas canvas)
    {
        var root = canvas.Dialogs.Child("DataDownload").Fill();
        // Starts switched off; the manager switches this node on when it offers the download.
        var backdrop = root.Backdrop().Tinted(Palette.Shadow).Inactive();
        var panel = root.DialogRoot("Progress");
        var card = panel.DialogCard().PoppingIn();
        card.DialogTitle("ダウンロード中…");
        // Has no sprite until the manager's ChangeDownloadImage sets the first slide.
        var picture = card.Picture(null).Height(379);
        picture.CornerRadius = Metrics.CardRadius;
        var caption = card.Text("", TextStyles.Speech);
        var dots = card.Child("Dots").Row(16, justify: Align.Center);

        root.Add(
            new DataDownloadManager
            {
                sceneBlur = canvas.CameraBlur,
                popUpBackground = backdrop.Node,
                percentSliderPanel = panel,
                percentSlider = card.ProgressBar(Palette.Primary).Height(28),
                downloadImage = picture,
                downloadImageSprites = [.. Slides.Select(slide => root.Sprite(slide.Picture))],
                downloadCaption = caption,
                downloadCaptions = [.. Slides.Select(slide => slide.Caption)],
                pageDots = [.. Slides.Select(_ => dots.Round(Palette.Background).Sized(18))],
                popUpCanvas = canvas.Root,
            }
        );
    }
}
