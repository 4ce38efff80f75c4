namespace Mivolane.Game.Progress.Characters;

/// <summary>The sheet of one character, which slides up over the collection.</summary>
public static class CharaDetailLayout
{
    private const string NoModelPicture = "collection/no_model";
    private const float StageHeight = 420;

    public static SlideInOut Build(Node panels)
    {
        var sheet = panels.Sheet("CharaDetail", "プロフィール");
        var scroll = sheet.Body.CardScroll();

        var hero = scroll.Content.Card().Column(14, new Edges(14, 14, 14, 22));
        var stage = hero.Box(Palette.Background, Metrics.TileRadius).Height(StageHeight);
        stage.Round(Palette.Card.WithAlpha(0.45f)).Sized(360);
        var sparkles = stage.Picture("collection/sparkles").Fill();
        stage.Picture("collection/track", 560, 44).At(Anchor.Bottom, 0, 12);
        var portrait = stage.Picture(null, 340, 340).At(Anchor.Bottom, 0, 44);
        var plate = stage.Round(Palette.Card).Height(60).At(Anchor.TopLeft, 16, -16).Row(10, new Edges(6, 0, 22, 0));
        var name = hero.Text("", TextStyles.Title.Sized(44));

        var available = scroll.Content.Child("Available").Column(Metrics.Gap);
        var message = Section(available).Text("", TextStyles.Body.Centered);
        var story = Section(available);
        var heading = story.Child("Heading").Row(12);
        heading.Icon("star", 36, Palette.Attention);
        var model = available.Card().Column(14, new Edges(14, 14, 14, 22));
        var modelPicture = model.Picture(NoModelPicture, 0, 333);
        (modelPicture.Covers, modelPicture.CornerRadius) = (true, Metrics.TileRadius);

        var unavailable = scroll.Content.Card().Column(16, new Edges(20, 44), Align.Center);
        unavailable.Icon("lock", 64, Palette.SecondaryAccent);

        var close = sheet.Footer.OutlineButton("とじる").WithTapSound();
        var set = sheet.Footer.PrimaryButton("設定する");
        var detail = sheet.Slide.Add(
            new CharaDetailController
            {
                slide = sheet.Slide,
                scroll = scroll,
                background = stage,
                specialBackground = sparkles,
                charaImage = portrait,
                nameText = name,
                rosenPlate = plate.Node,
                rosenIcon = plate.Picture(null, 50, 50),
                rosenName = plate.Text("", TextStyles.Strong.Sized(24)),
                availablePanel = available,
                messageText = message,
                modelName = model.Text("", TextStyles.Strong.Centered),
                modelImage = modelPicture,
                noImageSprite = model.Sprite(NoModelPicture),
                subPanel = story.Node,
                subTitle = heading.Text("", TextStyles.Heading),
                subMessage = story.Text("", TextStyles.Body),
                unavailablePanel = unavailable.Node,
                noCharaMessage = unavailable.Text("", TextStyles.Speech.Sized(28)),
                setButton = set,
                closeButton = close,
            }
        );
        close.OnClick(detail.OffCharaDetailUi);
        set.OnClick(detail.OnCharaSetButtonClicked);
        return sheet.Slide;
    }

    private static Box Section(Node parent) => parent.Card().Column(10, new Edges(Metrics.CardPadding, 26));
}
