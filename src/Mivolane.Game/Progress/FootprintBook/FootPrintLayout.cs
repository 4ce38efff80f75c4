/*
 * Builds the footprint page: a summary card, a row of area tabs, a grid of lines for each area,
 * and the sheet that slides in with a line's detail. Build creates the pieces first, gives them to
 * a FootPrintController and then connects the tab and close buttons to it. Tabs, grids and scalers
 * are arrays in the order of AreaNames, so one index selects the matching entry in all three.
 * Circle is passed on as the template for a line's cell.
 */
namespace Mivolane.Game.Progress.FootprintBook;

public static class FootPrintLayout
{
    private const float SummaryHeight = 232;
    /// <summary>
    /// The vertical positions are chained: the tabs start below the summary and the grids 92 below
    /// the start of the tabs, so a new SummaryHeight moves both.
    /// </summary>
    private const float TabsTop = SummaryHeight + Metrics.Gap + 4;
    private const float GridsTop = TabsTop + 92;
    private const float CircleSize = 196;
    private const float RingInset = 9;
    private const float RingThickness = 16;

    /// <summary>
    /// This order sets the index passed on a tab click. It starts at 0, whereas the area icons are
    /// looked up by area id and have an empty slot at 0, so the two indexes are not
    /// interchangeable.
    /// </summary>
    private static readonly string[] AreaNames =
    [
        ConstMessage.AREA_NAME.SOBIRA,
        ConstMessage.AREA_NAME.MITONA,
        ConstMessage.AREA_NAME.KERUHA,
        ConstMessage.AREA_NAME.SHINKANSEN,
    ];

    public static void Build(MainSceneFrame frame)
    {
        var page = frame.FootPrintPage;
        var body = page.PageBody("あしあと");
        // The position in this array is the area id, so the null at 0 must stay to keep the others
        // in place.
        Sprite?[] areaIcons =
        [
            null,
            page.Sprite("book/area_sobira"),
            page.Sprite("book/area_mitona"),
            page.Sprite("book/area_keruha"),
            page.Sprite("book/area_shinkansen"),
        ];

        var summary = Summary(body, areaIcons);
        var bar = body.SegmentBar().DockTop(80, TabsTop, Metrics.Margin);
        var tabs = Array.ConvertAll(AreaNames, name => bar.SegmentTab(name));
        var lists = body.Child("Areas").Fill(new Edges(0, GridsTop, 0, 0));
        var grids = Array.ConvertAll(AreaNames, name => Grid(lists, name));

        var backdrop = frame.Panels.ModalBackdrop();
        var sheet = FootPrintDetailLayout.Build(frame, areaIcons);
        var close = sheet.Footer.OutlineButton("とじる").WithTapSound();
        // Starts disabled; the controller receives the button as detailCloseButton.
        close.Interactable = false;

        var book = page.Add(
            new FootPrintController
            {
                footPrintDetailSlide = sheet.Slide,
                tabList = tabs,
                footPrintInfoComponent = summary,
                rosenTemplate = Circle,
                contentScaler = [.. grids.Select(grid => grid.Get<UIContentScaler>()!)],
                footPrintScrollList = lists,
                scrollList = grids,
                noLinesNotice = body.EmptyNotice("路線をまだ読みこめていないよ\nあとで もういちど開いてみてね")
                    .DockTop(0, GridsTop + 120),
                footPrintModalBackGround = backdrop,
                detailCloseButton = close,
            }
        );
        // The handlers need the finished controller, so the buttons are connected after it is
        // added.
        foreach (var (index, tab) in tabs.Index())
            tab.OnClick(book.OnClickChangeAreaTab, index);
        close.OnClick(book.OffSlide, sheet.Slide);
    }

    /// <summary>A count out of a total, such as 4 / 10.</summary>
    internal static (Label Count, Label Total) Fraction(Node row, TextStyle style)
    {
        // The slash is the unit of the reading, and the total is added to the same row in the
        // unit's style, so it matches the slash and not the count.
        var count = row.Reading(style, "/");
        return (count.Value, count.Row.Text("", count.Unit.Style));
    }

    private static FootPrintInfoComponent Summary(Node body, IReadOnlyList<Sprite?> areaIcons)
    {
        var card = body.Card().DockTop(SummaryHeight, 0, Metrics.Margin);
        card.Column(10, new Edges(Metrics.CardPadding, 24));
        var title = card.Child("Title").Height(68).Row(16);
        var icon = title.Picture(null, 68, 68);
        var name = title.Text("", TextStyles.Heading.Sized(36));

        var tallies = card.Child("Tallies").Row(44);
        var lines = Tally(tallies, "路線");
        var stations = Tally(tallies, "駅");
        return card.Add(
            new FootPrintInfoComponent
            {
                areaLabel = name,
                areaIcon = icon,
                areaIcons = areaIcons,
                userRosenValue = lines.Count,
                rosenFootPrint = lines.Total,
                rosenProgress = lines.Bar,
                userStationValue = stations.Count,
                stationFootPrint = stations.Total,
                stationProgress = stations.Bar,
            }
        );
    }

    private static (Label Count, Label Total, Slider Bar) Tally(Node parent, string caption)
    {
        var column = parent.Child(caption).Flex().Column(10);
        var row = column.Child("Figures").Row(align: Align.End);
        // The caption takes the spare width, which pushes the figures to the far end of the row.
        row.Text(caption, TextStyles.Note.Sized(26).OnBaselineOf(TextStyles.Figure)).Flex();
        var (count, total) = Fraction(row, TextStyles.Figure);
        return (count, total, column.ProgressBar(Palette.Primary).Height(14));
    }

    private static Node Grid(Node lists, string name)
    {
        // Grids are created inactive, and nothing in this class shows one.
        var scroll = lists.Child(name).Fill().Inactive().Add(new ScrollView());
        var grid = scroll.Content.Grid(3, 12, new Edges(Metrics.Margin, 24));
        grid.Add(
            new UIContentScaler
            {
                parentTransform = lists,
                contentTransform = grid,
                logicalWidth = 750,
            }
        );
        return grid;
    }

    private static FootPrintRosenCircleComponent Circle(Node cell)
    {
        cell.Height(CircleSize + 72).AsButton();
        var disc = cell.Round(Palette.Card).Shadowed().Sized(CircleSize).At(Anchor.Top);
        // A full ring in the background colour lies under the progress ring; the shared helper
        // gives both the same inset and thickness, so they coincide.
        Ring(disc).Color = Palette.BackgroundFocused;

        var progress = disc.Child("Progress").Fill();
        var ring = Ring(progress);
        // The arm fills the disc, so turning it carries the cap around the ring.
        var capArm = progress.Child("Cap").Fill();
        // The cap is 16 + 10 = 26 across and its top lies 9 - 5 = 4 below the disc's edge, so its
        // centre is at 17. That is the middle of the ring's band, 9 + 16 / 2.
        var cap = capArm.Round(Palette.Primary).Sized(RingThickness + 10).At(Anchor.Top, 0, 5 - RingInset);
        cap.Round(Palette.Card).Sized(10);

        var figure = TextStyles.Strong.Centered;
        var total = figure.Sized(22).In(Palette.PrimaryAccent).OnBaselineOf(figure);
        // The row reads count, slash, total. The total is added in the initializer below, after
        // the slash, so moving that call ahead would change the reading order.
        var counts = disc.Child("Counts").At(Anchor.Center, 0, -37).Row(1, align: Align.End);
        var visited = counts.Text("", figure);
        counts.Text("/", total);
        // footPrintCountFin sits at the same spot as the counts row, and the component shows one
        // or the other.
        return cell.Add(
            new FootPrintRosenCircleComponent
            {
                progressRoot = progress,
                outCircle = ring,
                capImages = [cap],
                cap2Rotation = capArm,
                rosenIcon = disc.Picture(null, 72, 72).At(Anchor.Center, 0, 20),
                userFootPrintCount = visited,
                rosenCountMax = counts.Text("", total),
                footPrintCountFin = disc.Text("", figure).At(Anchor.Center, 0, -37),
                roundCheck = disc.CheckBadge(60).At(Anchor.TopRight, 6, 6).Node,
                rosenName = cell.Text("", figure.Sized(26)).DockTop(40, CircleSize + 12),
            }
        );
    }

    private static Ring Ring(ISceneObject parent) =>
        parent.Child("Ring").Fill(RingInset).Add(new Ring { Thickness = RingThickness });
}
