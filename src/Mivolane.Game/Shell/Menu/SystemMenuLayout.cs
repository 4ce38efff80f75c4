/*
 * Assembles the system menu's node tree and connects it to one SystemMenuController. Build makes
 * the backdrop and the sheets first, fills the main sheet with entries, settings and the account
 * card, then creates the controller from these nodes and binds the buttons to its methods.
 * HowToLayout.Build comes last, as it takes the finished controller together with the two how-to
 * sheets. Small helpers make the recurring or self-contained pieces, such as an entry row, a back
 * button or the quit dialog.
 */
using Mivolane.Game.Shell.Debug;
using Mivolane.Game.Shell.Menu.HowTo;
using Mivolane.Game.Shell.News;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Shell.Menu;

public static class SystemMenuLayout
{
    /// <summary>The panels are built back to front, in the order in which they open over each other.</summary>
    public static void Build(MainSceneFrame frame, MainShell shell)
    {
        var root = frame.Panels.Child("Menu").Fill();
        var backdrop = root.ModalBackdrop();
        var sheet = root.Sheet("SystemMenu", "メニュー");
        var newsList = root.Sheet("NewsList", NewsLayout.NewsTitle);
        var fanList = root.Sheet("FanList", NewsLayout.FanTitle);
        var topics = root.Sheet("HowTo", HowToLayout.Title);
        var topic = root.Sheet("HowToDetail", "");
        var detail = NewsLayout.BuildDetail(root, backdrop, sheet.Slide.Node, newsList.Slide.Node);

        var cards = sheet.Body.CardScroll().Content;
        var news = Entry(cards, "news", NewsLayout.NewsTitle, "イベントや 新しい機能のご案内");
        var fan = Entry(cards, "fan", NewsLayout.FanTitle, "旅がもっと好きになる 読みもの");
        var howTo = Entry(cards, "howto", HowToLayout.Title, "ルールと 旅のコツ");
        OptionLayout.Build(cards);
        var account = cards.Card().Row(16, new Edges(Metrics.CardPadding, 22, 24, 22));
        PlayerId(account);

        // The controller's members are required, so the sheets and entries above have to exist by
        // now. The initialiser runs from top to bottom, which creates the debug button in the
        // footer ahead of the close button; the debug button stays inactive until Start finds the
        // development setting.
        var menu = root.Child("Controller")
            .Add(
                new SystemMenuController
                {
                    infoParentContents = newsList.Body.CardScroll().Content,
                    mivolaneFanParentContents = fanList.Body.CardScroll().Content,
                    rowTemplate = NewsLayout.BuildRow,
                    cardTemplate = NewsLayout.BuildFanCard,
                    emptyTemplate = list => list.EmptyNotice("いまは なにも届いていません\nつぎの便りを お楽しみに！"),
                    howtoDetailComponent = topic.Slide.Add(new HowtoDetailComponent { titleText = topic.Title }),
                    detailSlide = topic.Slide,
                    background = backdrop,
                    panelCheckmark = UnreadMark(news),
                    fanCheckmark = UnreadMark(fan),
                    rosenMapButton = shell.RouteMapTab,
                    debugMenuButton = sheet.Footer.OutlineButton("デバッグ").Inactive(),
                    modalCloseButton = sheet.Footer.OutlineButton("とじる"),
                    titleUnderBar = sheet.Title.Round(Palette.Card).Sized(150, 5).At(Anchor.Bottom, 0, 20),
                }
            );

        // These openers go without WithTapSound, because their handlers play the tap in
        // Acknowledge. The closing and back handlers below play none, so their buttons add it.
        shell.MenuButton.OnClick(menu.ShowSystemPanel, sheet.Slide);
        news.OnClick(menu.SetInfoPanelData, newsList.Slide);
        fan.OnClick(menu.SetMivolaneFanPanel, fanList.Slide);
        howTo.OnClick(menu.SetHowToPanelData, topics.Slide);
        // The dialog is built once, right here, and the same node is handed over on each tap for
        // the handler to activate.
        account.SmallButton("ミボラネを終了する").Width(290).OnClick(menu.OnClickQuitDialogButton, QuitDialog(frame));
        menu.debugMenuButton.OnClick(menu.OnClickDebugMenuButton);
        menu.modalCloseButton.OnClick(menu.DisableSystemMenuButton, sheet.Slide).WithTapSound();
        BackButton(newsList, menu.DisableInfoPanel);
        BackButton(fanList, menu.DisableMivolaneFanPanel);
        BackButton(topics, menu.BackSlideButton);
        BackButton(topic, menu.BackFromHowToDetailButton);
        // One panel, two ways out: the back footer returns to what lies below, while the close
        // footer also removes the backdrop, as a page opened from the banner has no list beneath
        // it.
        detail.backFooter.OnClick(menu.BackInfoPanelButton, detail.detailPanel).WithTapSound();
        detail.closeFooter.OnClick(menu.CloseInfoPanelButton, detail.detailPanel).WithTapSound();
        BindLongPress(sheet.Title, menu);
        HowToLayout.Build(topics, topic, menu);
    }

    private static Button Entry(Node cards, string drawing, string title, string summary)
    {
        var row = cards.ListRow().Height(196);
        row.Picture("menu/" + drawing, 170, 148);
        var texts = row.Child("Texts").Flex().Column(6);
        texts.Text(title, TextStyles.Heading.Sized(36));
        texts.Text(summary, TextStyles.Caption);
        row.Chevron();
        return row;
    }

    /// <summary>
    /// Hidden at first; RefreshUnreadMarks decides whether it shows each time the menu opens.
    /// </summary>
    private static Node UnreadMark(Button entry) => entry.NewBadge().At(Anchor.TopRight, -24, -20).Inactive().Node;

    private static void PlayerId(Box account)
    {
        var texts = account.Child("PlayerId").Flex().Column(2);
        var display = texts.Add(new DisplayPlayerId { playFabIdText = texts.Text("", TextStyles.Strong.Sized(26)) });
        texts.Text("タップで コピーできます", TextStyles.Caption.Sized(22));
        texts.AsButton().OnClick(display.SetPlayerIdToClipBoard).WithTapSound();
    }

    private static void BackButton(Sheet sheet, Action<SlideInOut> handler) =>
        sheet.Footer.OutlineButton("もどる").OnClick(handler, sheet.Slide).WithTapSound();

    private static void BindLongPress(Label title, SystemMenuController menu)
    {
        // Needs press and release as separate events, since the controller measures the time
        // between them; a click would not tell how long the title was held.
        var trigger = title.Add(new PointerTrigger());
        trigger.Pressed += menu.OnTouchDownTitleLabel;
        trigger.Released += menu.OnTouchUpTitleLabel;
    }

    private static Node QuitDialog(MainSceneFrame frame)
    {
        // The player may ask to leave while a celebration still plays.
        var root = frame.Dialogs.Layer(Layer.Questions).DialogRoot("QuitDialog");
        var card = root.DialogCard();
        card.Picture("menu/quit", 0, 240).AlignSelf(Align.Center);
        card.DialogTitle("ミボラネを終了しますか？");
        card.DialogMessage("旅の記録は のこっています。\nまたのご乗車を お待ちしています！");
        // The component sits on the dialog's root, so cancelling hides the whole dialog, while the
        // opening bounce scales the card alone. The pop-up root is where it builds the quit panel
        // once the player has confirmed.
        var quit = root.Add(new QuitGameButton(frame.PopUps.Root) { window = card.Node });
        var buttons = card.DialogButtons();
        buttons.OutlineButton("つづける").OnClick(quit.CancelQuitDialog);
        buttons.PrimaryButton("終了する").OnClick(quit.OnClickQuitGameButton);
        return root;
    }
}
