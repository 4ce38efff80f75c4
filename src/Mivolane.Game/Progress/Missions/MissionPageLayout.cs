/*
 * Lays out the mission page and connects it to its controller. Build makes the backdrop and the
 * sheet first, because the page controller needs both, and then the list with its two row
 * templates. HeaderRow and GroupRow are passed as builders, which the templates use to make rows.
 * InstallBindings ties the interfaces to the components in the scene, so the controllers reach one
 * another without direct references.
 */
namespace Mivolane.Game.Progress.Missions;

/// <summary>The mission page with its list of groups. It also builds the sheets that open from it.</summary>
public static class MissionPageLayout
{
    public static void Build(MainSceneFrame frame)
    {
        var backdrop = frame.Panels.ModalBackdrop();
        var sheet = frame.Panels.Sheet("MissionDetail", "みっしょん");
        var closeButton = sheet.Footer.OutlineButton("とじる").Width(240);
        MissionSheetLayout.Build(frame, sheet);

        var list = frame
            .MissionPage.PageBody("みっしょん")
            .Child("Groups")
            .Fill()
            .Add(
                new RecyclingList { Spacing = Metrics.Gap, Padding = new Edges(Metrics.Margin, 0, Metrics.Margin, 56) }
            );

        // The heights come from the controller's constants, and it reads them back through the
        // templates when the list asks for cell sizes.
        var page = frame.MissionPage.Add(
            new MissionPanelController
            {
                scroller = list,
                headerTemplate = new(MissionPanelController.MissionHeaderCellHeight, HeaderRow),
                groupTemplate = new(MissionPanelController.GroupMissionCellHeight, GroupRow),
                detailSlide = sheet.Slide,
                modalBackdrop = backdrop,
                shield = sheet.Slide.DialogRoot("Shield"),
            }
        );
        // Connected last, because the handler belongs to the page, which did not exist when the
        // button was made.
        closeButton.OnClick(page.OnClickCloseDetailButton).WithTapSound();
    }

    public static void InstallBindings(Binder bind)
    {
        bind.InScene<MissionPanelControllerProvider, MissionPanelController>();
        bind.InScene<MissionDetailPanelControllerProvider, MissionDetailPanelController>();
        bind.InScene<MissionDetailInfoControllerProvider, MissionDetailInfoController>();
        bind.InScene<MissionHowToComponentProvider, MissionHowToComponent>();
    }

    /// <summary>
    /// The header's words are fixed, so its row has no SetData and needs nothing once it is built.
    /// </summary>
    private static MissionHeaderRow HeaderRow(Node node)
    {
        var card = node.Card().Fill();
        card.Picture("mission/header", 662, 214).At(Anchor.Top, 0, -16).CornerRadius = Metrics.TileRadius;
        card.Text(
                $"やることをクリアして <color={ColorValue.ALERT}>ごほうび</color> をもらおう！",
                TextStyles.Strong.Centered
            )
            .DockBottom(76, 4, Metrics.CardPadding);
        return node.Add(new MissionHeaderRow());
    }

    /// <summary>
    /// Builds the card with empty texts and hands its parts to the row, which fills them in
    /// SetData. A part added here that depends on the group must be set there too, or a recycled
    /// row would show the last group's state.
    /// </summary>
    private static GroupMissionCellRow GroupRow(Node node)
    {
        var card = node.AsListRow();
        var tile = card.Tile().Sized(148, 170);
        var texts = card.Child("Texts").Flex().Column(10);
        card.Chevron();

        var (period, deadline, deadlineText) = texts.PeriodLine();
        var title = texts.Text("", TextStyles.Heading);
        var progress = texts.Child("Progress").Row(20);
        var bar = progress.ProgressBar(Palette.Primary).Flex();
        var (cleared, total) = progress.ClearCount();

        // The order of rewardSprites matters: the row picks tickets at 0 and the character at 1.
        var row = node.Add(
            new GroupMissionCellRow
            {
                card = card,
                newMark = card.NewBadge().At(Anchor.TopLeft, 18, -20).Node,
                periodText = period,
                deadlineBadge = deadline,
                deadlineText = deadlineText,
                titleText = title,
                clearedCountText = cleared,
                totalCountText = total,
                progressBar = bar,
                rewardIcon = tile.Picture(null, 120, 120),
                rewardSprites = [node.Sprite("mission/tickets"), node.Sprite("mission/chara")],
                clearedIcon = tile.CheckBadge(100).Node,
                didNotReceiveReward = WaitingRewardMark(tile),
            }
        );
        // The row must exist before its handler can be attached to the card.
        card.OnClick(row.OnSelected).WithRole("GroupSelected");
        return row;
    }

    /// <summary>
    /// Returns the pill's node and not its label, so that hiding the mark takes the background away
    /// with the text.
    /// </summary>
    private static Node WaitingRewardMark(Box tile)
    {
        var (back, text) = tile.Pill("ごほうびあり", Palette.Attention);
        text.Color = Palette.Base;
        return back.At(Anchor.Bottom, 0, -16).Node;
    }
}
