/*
 * Builds the node trees of the news banner, a news row, a fan card and an item's page, and adds to
 * each the component that drives it. No item is known at this point, so texts start empty and
 * pictures start with the default banner. For rows, cards and the page, the component's SetInfo
 * must follow to fill them; in rows and cards it also binds the tap.
 */
namespace Mivolane.Game.Shell.News;

/// <summary>The banner, the entries of the two lists, and an item's page.</summary>
public static class NewsLayout
{
    public const string NewsTitle = "お知らせ";
    public const string FanTitle = "ミボラネふぁん！";

    private const string DefaultBanner = "news/default_banner";
    /// <summary>
    /// Shared by the face and the picture that fills it, so that their corners coincide.
    /// </summary>
    private const float BannerRadius = 28;

    public static void BuildBanner(Node place)
    {
        var face = place.Box(Palette.Card, BannerRadius).Shadowed().Fill();
        var image = face.Picture(DefaultBanner).Fill();
        (image.Covers, image.CornerRadius) = (true, BannerRadius);
        var banner = face.Add(
            new BannerButtonController
            {
                bannerImage = image,
                bannerText = face.Text("", TextStyles.Button.Wrapping).Fill(new Edges(28, 12)).Inactive(),
                bannerButton = face.AsButton(),
                defaultSprite = face.Sprite(DefaultBanner),
                blankSprite = face.Sprite("news/blank_banner"),
            }
        );
        // Bound last, because the handler is a method of the component just added.
        banner.bannerButton.OnClick(banner.OnClickBanner);
    }

    public static InfoContentStatus BuildRow(Node list)
    {
        var row = list.ListRow();
        var texts = row.Child("Texts").Flex().Column(8);
        var head = texts.Child("Head").Row(16).Height(42);
        // The colour is only a start: CategoryLabel.Show replaces it with the category's own, or
        // hides the pill when the category has no label.
        var (back, category) = head.Pill("", Palette.Alert);
        var date = head.Text("", TextStyles.Note).Flex();
        var status = new InfoContentStatus
        {
            button = row,
            categoryBack = back,
            categoryText = category,
            dateText = date,
            checkMark = row.NewBadge().At(Anchor.TopRight, -24, -27).Node,
            titleText = texts.Text("", TextStyles.Strong.Sized(30).Wrapping),
            messageText = texts.Text("", TextStyles.Caption.Sized(22).Wrapping),
        };
        row.Chevron();
        return row.Add(status);
    }

    public static MivolaneFanContentController BuildFanCard(Node list)
    {
        var card = list.Card().Column(padding: 14);
        var thumbnail = card.Picture(DefaultBanner);
        thumbnail.CornerRadius = Metrics.TileRadius;
        var foot = card.Child("Foot").Row(16, new Edges(18, 22, 14, 12));
        // The whole card is the button, so a tap on the thumbnail counts as well as one on the
        // title.
        var controller = new MivolaneFanContentController
        {
            button = card.AsButton(Buttons.CardColors),
            thumbnail = thumbnail,
            title = foot.Text("", TextStyles.Strong.Sized(30).Wrapping).Flex(),
            checkMark = foot.NewBadge().Node,
        };
        foot.Chevron();
        controller.button.PressedScale = 0.985f;
        return card.Add(controller);
    }

    /// <summary>Its two footer buttons are left for the menu to bind.</summary>
    public static InfoDetailStatusController BuildDetail(Node panels, Box backdrop, Node menu, Node newsList)
    {
        // The title is that of a news item until SetInfo writes the one that fits the item's
        // category.
        var sheet = panels.Sheet("InfoDetail", NewsTitle);
        var scroll = sheet.Body.CardScroll();
        // This card also serves as contentsRoot. Its head and title carry no content tag here, so
        // SetBody leaves them in place and adds the body after them.
        var card = scroll.Content.Card().Column(22, new Edges(Metrics.CardPadding, 32, Metrics.CardPadding, 40));
        var head = card.Child("Head").Row(16);
        var (back, category) = head.Pill("", Palette.Alert);
        // The component sits on the sliding node that it also returns from GetSlideInOut. The
        // list, backdrop and menu belong to the caller, and are handed over so that a ticket claim
        // can hide them.
        return sheet.Slide.Add(
            new InfoDetailStatusController
            {
                buttonContent = TicketButton,
                scrollRect = scroll,
                contentsRoot = card.Node,
                headerTitle = sheet.Title,
                titleText = card.Text("", TextStyles.Heading.Sized(36).Wrapping),
                dateText = head.Text("", TextStyles.Note),
                categoryBack = back,
                categoryText = category,
                detailPanel = sheet.Slide,
                infoPanel = newsList,
                menuBackGround = backdrop,
                systemMenuPanel = menu,
                backFooter = sheet.Footer.OutlineButton("もどる"),
                closeFooter = sheet.Footer.OutlineButton("とじる"),
            }
        );
    }

    private static CaptionButton TicketButton(Node body)
    {
        // Tagged like the other body elements, so that the button goes when the next item is
        // shown.
        var button = body.PrimaryButton("").Sized(460, 100).AlignSelf(Align.Center).Tagged(Tags.Content);
        // The inset of 100 on the left against 30 on the right moves the middle of the caption's
        // area 35 to the right, which makes room for the ticket picture centred 122 to the left.
        button.Caption.Fill(new Edges(100, 0, 30, 0));
        button.Picture("theme/ticket", 76).At(Anchor.Center, -122).Node.Rotation = 10;
        button.Role = "ClaimTickets";
        return button;
    }
}
