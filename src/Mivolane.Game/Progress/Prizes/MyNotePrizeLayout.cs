/*
 * Builds the notebook's sheet of medals and the dialog that enlarges one of them. Build makes the
 * dialog first, because the controller on the sheet needs it, then two shelves, one for stages and
 * one for laps. The controller later fills the shelves through BuildMedal, which it gets as a
 * template.
 */
namespace Mivolane.Game.Progress.Prizes;

public static class MyNotePrizeLayout
{
    private const int Columns = 3;

    /// <summary>The sheet of medals. The notebook slides it, and gives the close button its handler.</summary>
    public static (SlideInOut Slide, Button Close) Build(Node panels, Node dialogs)
    {
        var card = new PrizeCard(dialogs, "PrizeDetail", "とじる");
        var detail = card.PopUp.Add(new MyNotePrizeDetailComponent { card = card });
        // The card's button closes the dialog only; the sheet has a close button of its own, which
        // is returned without a handler.
        card.Button.OnClick(detail.ClosePrizeDetailDialog);

        var sheet = panels.Sheet("PrizeList", "ごほうび");
        var scroll = sheet.Body.CardScroll();
        var stages = BuildShelf(
            scroll.Content,
            "ステージクリア",
            "medal/stage1",
            "ステージをクリアすると\nメダルがもらえるよ！"
        );
        var laps = BuildShelf(
            scroll.Content,
            "周回クリア",
            "medal/lap1",
            "すべてのステージをクリアすると\n記念の品がもらえるよ！"
        );
        // The controller gets both halves of each shelf, as it switches between the medals and the
        // notice. BuildMedal is handed over uncalled and runs once for every medal.
        sheet.Slide.Add(
            new MyNotePrizePanelController
            {
                scroll = scroll,
                stagePrizeList = stages.List,
                lapPrizeList = laps.List,
                noStagePrizeMessage = stages.Empty,
                noLapPrizeMessage = laps.Empty,
                prizeTemplate = BuildMedal,
                detail = detail,
            }
        );
        return (sheet.Slide, sheet.Footer.OutlineButton("とじる"));
    }

    private static (Node List, Node Empty) BuildShelf(Node parent, string title, string firstMedal, string hint)
    {
        var card = parent.Card().Column(20, Metrics.CardPadding);
        card.Text(title, TextStyles.Heading);
        var empty = card.EmptyNotice(hint);
        // The notice shows the first medal that can be won on this shelf instead of its own
        // picture.
        empty.GetInChildren<Image>()!.Sprite = card.Sprite(firstMedal);
        return (card.Child("Medals").Grid(Columns, 16), empty);
    }

    /// <summary>
    /// The initializers run in the order written, and that order puts the picture above the caption
    /// in the column.
    /// </summary>
    private static PrizeComponent BuildMedal(Node node)
    {
        var face = node.Add(new Box { Radius = Metrics.TileRadius }).Column(4, new Edges(8, 16), Align.Center);
        return node.Add(
            new PrizeComponent
            {
                thumbnail = face.Picture(null, 156, 156),
                caption = face.Text("", TextStyles.Strong.Centered),
                button = face.AsButton(new ButtonColors(Palette.Card2, Palette.BackgroundFocused)),
            }
        );
    }
}
