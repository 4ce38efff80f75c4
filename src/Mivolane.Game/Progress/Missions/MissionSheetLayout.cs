/*
 * Builds the sheet of a mission group and wires its controls to one MissionDetailPanelController.
 * Build makes the summary, the tabs, the how-to panel and the claim-all dialog first, because the
 * controller requires them when it is created. Only then can the click handlers be attached, since
 * they are methods of that controller. The child's page comes last, because its footer buttons
 * call back into the same controller.
 */
using Mivolane.Game.Progress.Characters;

namespace Mivolane.Game.Progress.Missions;

/// <summary>A group's sheet, with the child's page and the dialogs that open from it.</summary>
internal static class MissionSheetLayout
{
    public static void Build(MainSceneFrame frame, Sheet sheet)
    {
        sheet.Body.Column();
        var head = sheet
            .Body.Child("Head")
            .Column(Metrics.Gap, new Edges(Metrics.Margin, Metrics.Gap, Metrics.Margin, 12));
        var summary = Summary(head);
        var tabs = head.TabPair();
        var panels = sheet.Body.Child("Panels").Flex();
        var (howToPanel, howToBody) = HowTo(panels);
        var (rewardView, acceptButton) = ClaimAllDialog(frame.Dialogs);

        // The scroller, the footer button and the character pop-up are created while this
        // initializer runs, from top to bottom. Each list row is made by MissionRow at the height
        // the controller declares.
        var detail = sheet.Slide.Add(
            new MissionDetailPanelController
            {
                summary = summary,
                missionListTab = tabs.PairTab("やること"),
                howToUseTab = tabs.PairTab("あそびかた"),
                scroller = panels
                    .Child("Missions")
                    .Fill()
                    .Add(
                        new RecyclingList
                        {
                            Spacing = 16,
                            Padding = new Edges(Metrics.Margin, 12, Metrics.Margin, Metrics.Gap),
                        }
                    ),
                missionTemplate = new(MissionDetailPanelController.MissionCellViewHeight, MissionRow),
                howToPanel = howToPanel,
                howToBodyRoot = howToBody,
                getAllButton = sheet.Footer.PrimaryButton("まとめてうけとる").Width(380),
                rewardView = rewardView,
                charaGetPopup = CharaGetPopupLayout.Build(frame.Dialogs),
            }
        );
        summary.rewardButton.button.OnClick(detail.RewardButtonClicked);
        // Each tab has two handlers, one for its own panel and TappedTab, which both tabs share.
        detail.missionListTab.OnClick(detail.OnClickMissionListTab).OnClick(detail.TappedTab);
        detail.howToUseTab.OnClick(detail.OnClickHowToUseTab).OnClick(detail.TappedTab);
        detail.getAllButton.OnClick(detail.GetAllButtonClicked).WithTapSound();
        // This is the button's second handler. ClaimAllDialog has already given it the one that
        // hides the dialog, so a tap both closes the question and starts the claim.
        acceptButton.OnClick(detail.CallGiveAllMissionReward);
        ChildPage(frame.Panels, detail);
    }

    /// <summary>
    /// Lays out the card at the head of the sheet, with the title and count above, and the chest,
    /// the texts and the claim button below.
    /// </summary>
    private static MissionGroupSummary Summary(Node parent)
    {
        var card = parent.Card().Column(20, new Edges(24, 28, 24, 24));
        var heading = card.Child("Heading").Row(20, new Edges(8, 0));
        var title = heading.Text("", TextStyles.Heading.Sized(36)).Flex();
        var (cleared, total) = heading.ClearCount();

        var reward = card.Tile().Row(16, 16);
        var chest = reward.Picture(null, 116, 116);
        var texts = reward.Child("Texts").Flex().Column();
        texts.Text("ぜんぶクリアのごほうび", TextStyles.Note.Sized(22));
        // Properties are evaluated in the order written, and several of them add nodes. The reward
        // name therefore stands above the deadline, the claim button follows the texts in the row,
        // and the stamp is added to the card last. Reordering these lines would reorder the nodes.
        return new MissionGroupSummary
        {
            caption = new(title, texts.Text("", TextStyles.Heading), texts.Text("", MissionPieces.DeadlineStyle)),
            clearedCountText = cleared,
            totalCountText = total,
            rewardBackground = reward,
            rewardStateImage = chest,
            rewardClearSprites = [card.Sprite("mission/chest"), card.Sprite("mission/chest_open")],
            rewardButton = reward.RewardButton(),
            clearStamp = card.Picture("mission/stamp", 180).At(Anchor.BottomRight, -20, 6).Node,
        };
    }

    /// <summary>
    /// Makes one row for the recycling list. The labels are left empty because a row has no mission
    /// yet when it is built.
    /// </summary>
    private static MissionCellRow MissionRow(Node node)
    {
        var card = node.AsListRow();
        var texts = card.Child("Texts").Flex().Column(4);
        var title = texts.Text("", TextStyles.Strong);
        var notes = texts.Child("Notes").Row(16);
        var row = node.Add(
            new MissionCellRow
            {
                caption = new(
                    title,
                    notes.Text("", MissionPieces.RewardStyle).Flex(),
                    notes.Text("", MissionPieces.DeadlineStyle)
                ),
                rewardButton = card.RewardButton(),
            }
        );
        // The card and the reward button inside it have separate handlers: the card selects the
        // mission, the button claims its reward.
        card.OnClick(row.OnSelected).WithRole("MissionSelected");
        row.rewardButton.button.OnClick(row.OnClickRewardButton);
        return row;
    }

    /// <summary>
    /// Returns the scrolling panel, which the controller holds as the whole tab's content, and the
    /// card inside it as the root of the body.
    /// </summary>
    private static (Node Panel, Node Body) HowTo(Node panels)
    {
        var scroll = panels.CardScroll(top: 12);
        var card = scroll.Content.Card().Column(20, Metrics.CardPadding);
        var picture = card.Picture(null);
        picture.CornerRadius = Metrics.TileRadius;
        var title = card.Text("", TextStyles.Heading.Wrapping);
        var facts = card.Tile().Column(8, new Edges(24, 16));
        // The value gets a flexible column of its own beside the 124 wide caption, and PeriodLine
        // adds its row inside that. Its period label comes in the note style and is tinted below.
        var (period, deadline, deadlineText) = Fact(facts, "期間").Child("Value").Flex().Column().PeriodLine();

        // The reward fact is added to the tile while this initializer runs, which puts it under
        // the period.
        scroll.Add(
            new MissionHowToComponent
            {
                scroll = scroll,
                howToImage = picture,
                defaultSprite = card.Sprite("mission/how_to"),
                titleText = title,
                periodText = period.Tinted(Palette.Base),
                deadlineLabel = deadline,
                deadlineText = deadlineText,
                rewardText = Fact(facts, "ごほうび").Text("", MissionPieces.RewardStyle.In(Palette.Primary)).Flex(),
            }
        );
        return (scroll.Node, card.Node);

        // Adds a captioned row and returns it, so that the caller can append the value to its
        // right. The fixed caption width makes the values of all facts start at the same place.
        static Node Fact(Box facts, string name)
        {
            var row = facts.Child(name).Height(42).Row();
            row.Text(name, TextStyles.Note).Width(124);
            return row;
        }
    }

    /// <summary>
    /// Builds the page that slides in for a single mission. The card's node is handed over as the
    /// contents root, with the title and divider already in it.
    /// </summary>
    private static void ChildPage(Node panels, MissionDetailPanelController detail)
    {
        var sheet = panels.Sheet("MissionInfo", "やること");
        var scroll = sheet.Body.CardScroll();
        var card = scroll.Content.Card().Column(Metrics.Gap, Metrics.CardPadding);
        var title = card.Text("", TextStyles.Heading.Sized(36).Wrapping);
        card.Divider();

        sheet.Slide.Add(
            new MissionDetailInfoController
            {
                slide = sheet.Slide,
                scroll = scroll,
                titleText = title,
                contentsRoot = card.Node,
                backFooter = Leave("もどる"),
                closeFooter = Leave("とじる"),
            }
        );

        // Both footers run the same handler with the same slide and differ only in their caption,
        // so a change to how the page is left belongs in BackInfoPanelButton.
        Node Leave(string caption) =>
            sheet.Footer.OutlineButton(caption).OnClick(detail.BackInfoPanelButton, sheet.Slide).WithTapSound().Node;
    }

    /// <summary>
    /// Returns the accept button along with the view, because the claim itself belongs to the
    /// detail controller, which does not exist yet at this point.
    /// </summary>
    private static (MissionRewardViewController View, Button Accept) ClaimAllDialog(Node dialogs)
    {
        var (animator, card) = dialogs.Dialog("MissionRewards");
        card.DialogTitle("ごほうびを まとめてうけとる？");
        var lines = card.Child("Rewards").Column(16);
        // Both lines are always built. SetRewardViewPopup hides a line whose value is 0, so 0
        // characters and 3 tickets leave just the ticket line.
        var (charaLine, charaValue) = RewardLine(lines, "mission/chara", "キャラ", "体");
        var (ticketLine, ticketValue) = RewardLine(lines, "mission/tickets", "きっぷ", "まい");

        // The animator is used twice: the view is added to it as a component, and takes it in its
        // constructor to show and hide the dialog.
        var view = animator.Add(
            new MissionRewardViewController(animator)
            {
                charaLine = charaLine,
                charaValueText = charaValue,
                ticketLine = ticketLine,
                ticketValueText = ticketValue,
            }
        );
        var buttons = card.DialogButtons();
        buttons.OutlineButton("あとで").OnClick(view.OnClickCancelButton);
        return (view, buttons.PrimaryButton("うけとる").OnClick(view.OnClickGetRewardButton));
    }

    /// <summary>
    /// The unit has a fixed width, so the figures of the two lines end at the same place although
    /// "体" and "まい" differ in length.
    /// </summary>
    private static (Node Line, Label Value) RewardLine(Node lines, string sprite, string name, string unit)
    {
        var line = lines.Box(Palette.RewardBackground, Metrics.TileRadius).Row(20, new Edges(36, 16));
        line.Picture(sprite, 104, 104);
        line.Text(name, TextStyles.Heading).Flex();
        var value = line.Text("", TextStyles.Figure.Sized(64).In(Palette.Alert));
        line.Text(unit, TextStyles.Strong).Width(58);
        return (line.Node, value);
    }
}
