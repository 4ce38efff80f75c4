/*
 * Builds the fixed parts of the main scene around the map: banner, menu and quiz buttons, menu
 * bar, view switch and notice panel. Build makes nodes first and then hands them to the components
 * that run them, so its order follows who needs whom: MenuBarController takes the menu button and
 * the mission tab, UIManager the tab icons, the banner and the quiz button. BuildViewSwitch and
 * BuildNotices stand apart; they wire their own components and return nothing.
 */
using Mivolane.Game.Board.Footprints;
using Mivolane.Game.Quiz;

namespace Mivolane.Game.Shell.Pages;

/// <summary>The parts of the shell that other features fill or bind.</summary>
/// <param name="Banner">The empty place of the news banner.</param>
/// <param name="MenuButton">Opens the system menu.</param>
/// <param name="RouteMapTab">The menu bar's first tab.</param>
/// <param name="QuizButton">Opens the quiz.</param>
public sealed record MainShell(Node Banner, Button MenuButton, Button RouteMapTab, Button QuizButton);

public static class ShellLayout
{
    private const float ViewButtonSize = 92;

    /// <summary>Where a tab's marks sit from its middle, clear of its icon: the unread dot at the upper right of it.</summary>
    private const float MarkX = 46,
        MarkY = 44;

    /// <summary>The reward mark stands on the other side of the icon, so that a tab can carry both marks apart.</summary>
    private const float RewardMarkX = -52;

    /// <summary>Comes after the footprint pop-up, which the shell opens.</summary>
    public static MainShell Build(MainSceneFrame frame)
    {
        // Starts inactive; UIManager.OnMapObject shows it together with the map objects.
        var banner = frame.Hud.Child("Banner").Sized(560, 128).At(Anchor.TopLeft, Metrics.Margin, -56).Inactive();
        var menuButton = frame.Hud.RoundButton("menu").At(Anchor.TopRight, -Metrics.Margin, -56);
        var quizButton = QuizButtonLayout.BuildButton(frame.MapObjects);

        var bar = frame
            .Hud.Box(Palette.Card)
            .DockBottom(Metrics.MenuBarHeight)
            .BlockingInput()
            .Row(align: Align.Stretch);
        bar.Divider().DockTop(3);
        var routeMap = Tab(bar, MainSceneTabName.RouteMap, "route", "路線図");
        var footPrint = Tab(bar, MainSceneTabName.FootPrint, "footprint", "あしあと");
        var mission = Tab(bar, MainSceneTabName.Mission, "flag", "みっしょん");
        var myNote = Tab(bar, MainSceneTabName.MyNote, "note", "まい手帖");

        var menuBar = bar.Add(
            new MenuBarController
            {
                systemMenuBadge = menuButton.UnreadDot().At(Anchor.TopRight).Inactive().Node,
                missionBadge = mission.Button.UnreadDot().At(Anchor.Center, MarkX, MarkY).Inactive().Node,
                missionRewardBadge = RewardBadge(mission.Button),
            }
        );
        bar.Add(new MenuBarManager(menuBar));
        // The mission tab is built and wired in versions without missions too. This component
        // switches its node off afterwards, so the badges and UIManager have their nodes either
        // way.
        bar.Add(new UIMenuTabView { missionTab = mission.Button.Node });
        foreach (var (button, icon, title) in new[] { routeMap, footPrint, mission, myNote })
        {
            button.OnClick(menuBar.OnChangePageButton, button.Node.Name).WithTapSound();
            button.Pressed += () =>
            {
                menuBar.OnMenuIconHalfAlpha(icon);
                menuBar.OnMenuTextHalfAlpha(title);
            };
            button.Released += () =>
            {
                menuBar.OffMenuIconHalfAlpha(icon);
                menuBar.OffMenuTextHalfAlpha(title);
            };
        }

        // The tabs, banner and quiz button must exist by now. The footprint pop-up is found by
        // searching the dialogs, so it must already have been built there.
        frame.Hud.Add(
            new UIManager
            {
                footPrintPanel = frame.FootPrintPage,
                missionPanel = frame.MissionPage,
                myNotePanel = frame.MyNotePage,
                mapObjects = frame.MapObjects,
                banner = banner,
                routeMapImage = routeMap.Icon,
                footPrintImage = footPrint.Icon,
                missionImage = mission.Icon,
                myNoteImage = myNote.Icon,
                quizButton = quizButton.Add(new ButtonAnimationContent()),
                footPrintPopup = frame.Dialogs.GetInChildren<FootPrintPopupComponent>()!,
                quizPopupComponent = QuizButtonLayout.BuildNotice(frame.Dialogs),
            }
        );
        BuildViewSwitch(frame.MapObjects);
        BuildNotices(frame);
        return new MainShell(banner, menuButton, routeMap.Button, quizButton);
    }

    private static (Button Button, Image Icon, Label Title) Tab(Box bar, string page, string icon, string title)
    {
        // The node is named after its page because Build passes that name to OnChangePageButton on
        // a click. A name that matches no page would send no event and make UIManager turn all
        // three page panels off.
        var tab = bar.Child(page).Flex();
        var image = tab.Icon(icon, 60, Palette.Background).At(Anchor.Center, 0, 20);
        // The title hangs on the icon, not on the tab, because UIManager.SetMenuColor finds it by
        // searching below the icon.
        var text = image.Text(title, TextStyles.Note.Sized(22).Centered).At(Anchor.Bottom, 0, -12, pivot: Anchor.Top);
        return (tab.AsButton(), image, text);
    }

    // Hardly larger than the unread dot, and inside the bar even at the top of its pop.
    private static Node RewardBadge(Button missionTab)
    {
        // The icon is 60 wide, so its left edge is at -30; a badge of 36 centred on -52 ends at
        // -34 and clears it by 4.
        var badge = missionTab.Picture("shell/reward_badge", 36).At(Anchor.Center, RewardMarkX, MarkY);
        return badge.Inactive().Node;
    }

    private static void BuildViewSwitch(Node mapObjects)
    {
        // The component goes on the column itself, so switching its node off for the display
        // preference hides both buttons. Being under the map objects, they also go away when
        // another page opens.
        var root = mapObjects.Child("ChangeView").At(Anchor.BottomLeft, Metrics.Margin, 36).Column(18);
        var view = root.Add(
            new ChangeViewComponent
            {
                footprintViewButton = ViewButton(root, "shell/footprint_pin"),
                characterViewButton = ViewButton(root, "chara/chara68000"),
            }
        );
        view.footprintViewButton.changeViewButton.OnClick(view.ShowFootPrintView).WithTapSound();
        view.characterViewButton.changeViewButton.OnClick(view.ShowCharacterView).WithTapSound();
    }

    private static ChangeViewButtonComponent ViewButton(Node parent, string sprite)
    {
        // The picture starts at the unselected size, which matches the inactive background, so the
        // button looks right before the first SetSelected.
        const float size = ChangeViewButtonComponent.DefaultSize;
        var face = parent.Round(Palette.Card).Shadowed().Sized(ViewButtonSize);
        return face.Add(
            new ChangeViewButtonComponent
            {
                changeViewButton = face.AsButton(Buttons.CardColors),
                activeBackground = face.Round(Palette.Primary).Fill(5).Inactive().Node,
                buttonIcon = face.Picture(sprite, size, size),
            }
        );
    }

    // Over the banner, where they hide nothing that the player is reading.
    private static void BuildNotices(MainSceneFrame frame)
    {
        var layer = frame.Scene.Layer(Layer.Notices);
        // Hidden and not inactive: SlideInfoController sits on this node, and its Update has to
        // run to see that a notice is queued.
        var panel = layer.Child("SlideInfo").DockTop(offset: 52).With(node => node.Hidden = true);
        var card = panel
            .Column(padding: new Edges(Metrics.Margin, 0))
            .Card()
            .Bordered(Palette.Primary)
            .Row(20, new Edges(24, 30));
        card.CheckBadge(76);
        var texts = card.Child("Texts").Flex().Column(4);

        panel.Add(
            new SlideInfoController
            {
                titleText = texts.Text("", TextStyles.Strong.In(Palette.Primary)),
                messageText = texts.Text("", TextStyles.Strong.Sized(24).Wrapping),
                clearMissionObject = Emblem(layer),
                noticesLayer = layer,
                panels = frame.Panels,
            }
        );
    }

    /// <summary>
    /// Hangs on the layer beside the panel, so that it can be played while the panel is hidden. It
    /// stays inactive until PlayEmblem turns it on.
    /// </summary>
    private static Node Emblem(Node layer)
    {
        var emblem = layer.Picture("shell/mission_clear", 320).Inactive();
        emblem.Text("みっしょんクリア！", TextStyles.Button.Sized(28)).Sized(250, 48).At(Anchor.Center, 0, -84);
        return emblem.Node;
    }
}
