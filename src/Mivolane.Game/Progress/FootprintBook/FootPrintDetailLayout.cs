/*
 * Builds the node tree of the line sheet and wires its controllers. Build lays out the header and
 * the recycling list, then hands their labels, pictures and cell templates to a
 * FootPrintDetailController on the slide. The templates hold builder functions, such as StationRow
 * and DiscontinuedRow, which create a cell's nodes and return the component that fills them; Plate
 * is the card both of these share. StationPopUp adds the station dialog and gives its controller
 * the slide's node.
 */
namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>The sheet with a line's stations, and the pop-up of a station.</summary>
public static class FootPrintDetailLayout
{
    private const string UnvisitedPicture = "book/station_unknown";
    private const string FailedPicture = "book/station_failed";
    /// <summary>
    /// Used both as the header's height and as the list's top inset, so that the list starts where
    /// the header ends.
    /// </summary>
    private const float HeaderHeight = 204;
    /// <summary>
    /// Sizes station and discontinued rows as well as the track halves; a change here keeps them in
    /// step.
    /// </summary>
    private const float RowHeight = 136;
    /// <summary>
    /// The track and the marks of both kinds of station are centred on this x, which keeps them in
    /// one column.
    /// </summary>
    private const float TrackX = 58;
    private const float TrackWidth = 12;

    public static Sheet Build(MainSceneFrame frame, IReadOnlyList<Sprite?> areaIcons)
    {
        var sheet = frame.Panels.Sheet("FootPrintDetail", "路線のあしあと");
        var list = sheet.Body.Child("Stations").Fill(new Edges(0, HeaderHeight, 0, 0)).Add(new RecyclingList());
        var header = sheet.Body.Box(Palette.Card).DockTop(HeaderHeight).Column(20, new Edges(36, 30));
        header.Divider().DockBottom(3);

        var title = header.Child("Title").Height(104).Row(20);
        var icon = title.Picture(null, 96, 96);
        var names = title.Child("Names").Flex().Column(4);
        var name = names.Text("", TextStyles.Heading.Sized(38));
        var area = names.Child("Area").Row(8);
        var check = title.CheckBadge(60);
        var (visited, total) = FootPrintLayout.Fraction(title, TextStyles.Figure);

        // The controller copies each template's height into its records. A line of three stations
        // with none discontinued is 20 + 3 × 136 + 80 + 20 = 528 high; one visited discontinued
        // station adds 88 + 136.
        sheet.Slide.Add(
            new FootPrintDetailController
            {
                checkMark = check.Node,
                rosenName = name,
                rosenIcon = icon,
                areaIcon = area.Picture(null, 40, 40),
                areaName = area.Text("", TextStyles.Note),
                stationVal = visited,
                stationMaxVal = total,
                progress = header.ProgressBar(Palette.Primary).Height(16),
                areaIcons = areaIcons,
                scroller = list,
                headerCellViewTemplate = new(20, cell => cell.Add(new FootPrintDetailHeaderRow())),
                rowCellViewTemplate = new(RowHeight, StationRow),
                footerCellViewTemplate = new(80, FooterRow),
                marginCellViewTemplate = new(20, cell => cell.Add(new FootPrintMarginRow())),
                discardHeaderCellViewTemplate = new(88, DiscontinuedHeaderRow),
                discardRowCellViewTemplate = new(RowHeight, DiscontinuedRow),
            }
        );
        StationPopUp(frame.Dialogs, sheet.Slide.Node);
        return sheet;
    }

    private static FootPrintDetailCellRow StationRow(Node cell)
    {
        // Each half reaches into the next row, so that no seam shows between them.
        Box Track(Vector2 end) =>
            cell.Box(Palette.Base).Sized(TrackWidth, RowHeight / 2 + 2).At(Anchor.Left, TrackX, 0, end);
        // Both halves start at the row's middle, one pivoted at its bottom and one at its top.
        // Each is 136 / 2 + 2 = 70 long, which passes the row's edge by 2. They are separate so
        // that the row can hide the upper one at the first station and the lower one at the last.
        var (above, below) = (Track(Anchor.Bottom), Track(Anchor.Top));
        var mark = cell.Round(Palette.Base)
            .Bordered(Palette.Card2, 5)
            .Sized(50)
            .At(Anchor.Left, TrackX, 0, Anchor.Center);
        mark.Round(Palette.Card).Sized(18);

        var plate = Plate(cell, UnvisitedPicture);
        var row = cell.Add(
            new FootPrintDetailCellRow
            {
                lineTop = above,
                lineBottom = below,
                stationStop = mark,
                ekishaImage = plate.Picture,
                stationName = plate.Name,
                visitBadge = plate.Badge,
                firstDate = plate.Date,
                defaultSprite = cell.Sprite(UnvisitedPicture),
                errorSprite = cell.Sprite(FailedPicture),
            }
        );
        // The card takes the tap, not the whole cell. OnSelected passes it to the delegate that
        // the controller sets when it binds the row.
        plate.Card.AsButton(Buttons.CardColors).OnClick(row.OnSelected).PressedScale = 0.985f;
        return row;
    }

    /// <summary>
    /// Has a mark but no track, and its card is not made a button, so the row cannot be tapped. The
    /// picture is the same for every discontinued station.
    /// </summary>
    private static DiscardStationCellRow DiscontinuedRow(Node cell)
    {
        cell.Round(Palette.Card).Bordered(Palette.Background, 10).Sized(40).At(Anchor.Left, TrackX, 0, Anchor.Center);
        var plate = Plate(cell, "map/old_halt");
        // Undoes the cover mode that Plate has just set for photographs.
        plate.Picture.Covers = false;
        return cell.Add(
            new DiscardStationCellRow
            {
                stationName = plate.Name,
                checkCount = plate.Badge.CheckCount,
                firstDate = plate.Date,
            }
        );
    }

    private static (Box Card, Image Picture, Label Name, Label Date, VisitBadge Badge) Plate(Node cell, string sprite)
    {
        // The left inset of 104 clears the station mark, which is 50 wide around x 58 and so ends
        // at 83.
        var card = cell.Box(Palette.Card, 26).Shadowed().Fill(new Edges(104, 7, Metrics.Margin, 9));
        card.Row(20, new Edges(12, 0, 22, 0));
        var picture = card.Picture(sprite, 128, 96);
        (picture.Covers, picture.CornerRadius) = (true, 16);
        var texts = card.Child("Texts").Flex().Column(2);
        // Tuple elements are evaluated from left to right, so this order also places the name
        // above the date in the column.
        return (
            card,
            picture,
            texts.Text("", TextStyles.Heading),
            texts.Text("", TextStyles.Caption),
            VisitBadge.Build(card)
        );
    }

    private static DiscardStationHeaderRow DiscontinuedHeaderRow(Node cell)
    {
        cell.Row(20, new Edges(Metrics.Margin, 24, Metrics.Margin, 0));
        cell.Pill("廃止された駅", Palette.PrimaryAccent);
        cell.Divider().Flex();
        return cell.Add(new DiscardStationHeaderRow());
    }

    private static FootPrintDetailFooterRow FooterRow(Node cell)
    {
        cell.Text("駅の近くでチェックインすると、あしあとがつくよ", TextStyles.Caption.Centered).Fill();
        return cell.Add(new FootPrintDetailFooterRow());
    }

    private static void StationPopUp(Node dialogs, Node lineDetail)
    {
        var (animator, card) = dialogs.Dialog("FootPrintStation");
        var names = card.Child("Names").Column();
        var reading = names.Text("", TextStyles.Note.Centered);
        var name = names.Text("", TextStyles.Title.Sized(48));

        var picture = card.Picture(null, 0, 356);
        (picture.Covers, picture.CornerRadius) = (true, 28);
        var badge = VisitBadge.Build(picture);
        badge.CheckCountBack.Bordered(Palette.Card).Height(60).At(Anchor.TopRight, -16, -16);

        var notVisited = card.DialogMessage("まだ訪れていないよ\n駅の近くでチェックインしてみよう！");
        var dates = card.Child("Dates").Row(16);
        var (first, last) = (DateTile(dates, "はじめて来た日"), DateTile(dates, "さいごに来た日"));
        var close = card.DialogButtons().OutlineButton("とじる");

        // DateTile returns the value label, so its parent is the whole tile. Passing that as
        // lastDateLabel lets the controller address the last date together with its caption.
        var station = animator.Add(
            new FootPrintStationController
            {
                popUp = animator,
                lineDetail = lineDetail,
                ekishaImage = picture,
                stationName = name,
                stationNameRuby = reading,
                visitBadge = badge,
                notVisitMessage = notVisited.Node,
                visitDateObject = dates,
                lastDateLabel = last.Node.Parent!,
                firstDate = first,
                lastDate = last,
                defaultSprite = card.Sprite(UnvisitedPicture),
                errorSprite = card.Sprite(FailedPicture),
            }
        );
        // Wired last, because the handler belongs to the controller created just above.
        close.OnClick(station.CloseFootPrintStationPanel);
    }

    /// <summary>
    /// Adds the caption before the value, which puts it on top, and returns the empty value label
    /// for the controller to fill.
    /// </summary>
    private static Label DateTile(Node row, string caption)
    {
        var tile = row.Tile().Flex().Column(2, new Edges(12, 18));
        tile.Text(caption, TextStyles.Note.Centered);
        return tile.Text("", TextStyles.Heading.Centered);
    }
}
