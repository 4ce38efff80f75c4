/*
 * Builds the how-to screens in two steps. Build only hands the list's controller a callback, which
 * makes one card per topic when it runs. Each card carries a HowToStatus with a factory for its
 * page, so a page is built on request and not with the list. The topics are remembered by title,
 * because pages link to one another by title and a link needs the target's status and icon.
 */
using Mivolane.Game.Shell.News;

namespace Mivolane.Game.Shell.Menu.HowTo;

/// <summary>The list of topics and their pages, all made from the data file "howto".</summary>
public sealed class HowToLayout
{
    public const string Title = "使い方";

    /// <summary>
    /// Filled by BuildTopics and complete before a page needs it, so a page can link to a topic
    /// that comes later in the data.
    /// </summary>
    private readonly Dictionary<string, (HowToStatus Status, string Icon)> _topics = [];
    /// <summary>
    /// The body of the detail sheet, under which each topic's page gets its own scroll view.
    /// </summary>
    private readonly Node _pages;
    private readonly SystemMenuController _menu;

    private HowToLayout(Node pages, SystemMenuController menu) => (_pages, _menu) = (pages, menu);

    public static void Build(Sheet list, Sheet detail, SystemMenuController menu)
    {
        var layout = new HowToLayout(detail.Body, menu);
        list.Slide.Add(new HowToPanelController { buildTopics = () => layout.BuildTopics(list.Body) });
    }

    private void BuildTopics(Node body)
    {
        var grid = body.CardScroll().Content.Child("Topics").Grid(2, 20);
        foreach (var topic in body.Loop.Resources.ReadData<List<HowToTopic>>("howto"))
        {
            var card = grid.Card().Named(topic.Title).Height(230).Column(6, new Edges(14, 16), justify: Align.Center);
            card.Picture(topic.Icon, 0, 146);
            card.Text(topic.Title, TextStyles.Strong.Centered);
            var status = card.Add(new HowToStatus { title = topic.Title, selectDetail = new(() => BuildPage(topic)) });
            card.AsButton(Buttons.CardColors).OnClick(_menu.SetHowtoDetailData, status);
            // Titles are keys, so they must be unique in the data: Add throws on a second topic of
            // the same title, and also if the list were built twice.
            _topics.Add(topic.Title, (status, topic.Icon));
        }
    }

    private ScrollView BuildPage(HowToTopic topic)
    {
        var page = _pages.CardScroll();
        // Created before the sections to stand above them, and hidden so that a page without jumps
        // shows no empty row.
        var jumps = page.Content.Child("Jumps").Row(14).Inactive();
        foreach (var section in topic.Sections)
        {
            var card = BuildSection(page.Content, section);
            if (section.Jump is not null)
                AddJump(jumps, section.Jump, card);
        }

        page.Content.Text("あわせて読みたい", TextStyles.Note.Centered).Height(44);
        foreach (var title in topic.See)
            BuildLink(page.Content, title);
        return page;
    }

    private static Node BuildSection(Node page, HowToSection section)
    {
        var card = page.Card().Column(20, new Edges(Metrics.CardPadding, 24, Metrics.CardPadding, 32)).Node;
        // Heading, picture, text and facts are stacked in the order of these calls. A section
        // without a picture or without facts just leaves that part out.
        DocumentLayout.Heading(card).Text = section.Heading;
        if (section.Picture is not null)
            DocumentLayout.Picture(card).Sprite = card.Sprite(section.Picture);
        DocumentLayout.Paragraph(card).Text = section.Text;
        if (section.Facts.Count == 0)
            return card;

        var table = card.Child("Facts").Column(8);
        foreach (var (name, value) in section.Facts)
        {
            var row = table.Tile().Row(20, new Edges(24, 16));
            row.Text(name, TextStyles.Note.Sized(26));
            row.Text(value, TextStyles.Strong.Sized(26).RightAligned).Flex();
        }
        return card;
    }

    private void AddJump(Node jumps, string caption, Node card)
    {
        var detail = _menu.howtoDetailComponent;
        jumps.SetActive(true);
        // The count is read before the target is added below, so it is the index that this target
        // will get. The list belongs to the shared detail component and this class only appends:
        // if one page added targets 0 and 1 and the list still holds them, the next page's first
        // jump gets 2.
        jumps.SmallButton(caption).Sized(0, 76).Flex().OnClick(detail.ScrollToPosition, detail.jumpTargets.Count);

        // A little above the card, so that a jump leaves its usual gap in view.
        detail.jumpTargets.Add(card.Child("JumpTarget").DockTop(1, Metrics.ShadowDepth - Metrics.Gap));
    }

    private void BuildLink(Node page, string title)
    {
        // Each title under See must match a topic's title exactly, or this lookup throws while the
        // page is being built.
        var (status, icon) = _topics[title];
        var row = page.ListRow().Height(124);
        row.Picture(icon, 106, 92);
        row.Text(title, TextStyles.Strong.Sized(30)).Flex();
        row.Chevron();
        // Passes on the same status object as the topic's card in the list, so both ways lead to
        // the same topic state.
        row.OnClick(_menu.DisableBeforeSlide, status);
    }
}
