/*
 * Converts the news and fan YAML into the two JSON documents, using the same record shape for
 * both. Run reads news first and fan items second, passing one set of ids through both, so an id
 * used in both files is reported against the fan item. ToRecord checks an item's category,
 * thumbnail and tickets before it builds the record, and leaves texts, pictures and links to
 * EntryCheck.
 */
using Mivolane.Content.Pictures;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Documents;

/// <summary>Derives the news and the fan items that the server offers until an operator replaces them.</summary>
public sealed class NewsStep : IContentStep
{
    private const string FanCategory = "fan";

    private static readonly IReadOnlyList<string> NewsCategories = ["important", "news", "function", "apology"];

    public IReadOnlyList<string> Inputs => ["words", PictureKind.Root, PageStep.Folder];

    public void Run(ContentSource source, ContentOutput output)
    {
        // The game keeps one list of read marks for both documents.
        HashSet<string> ids = [];
        output.WriteJson("server/documents/News.json", Read("words/news.yaml", NewsCategories));
        output.WriteJson("server/documents/MivolaneFan.json", Read("words/fan.yaml", [FanCategory]));

        List<object> Read(string file, IReadOnlyList<string> categories) =>
            source
                .ReadYaml<List<Item>>(file)
                .ConvertAll(item => ToRecord(item, new EntryCheck(source, file, item.Id), categories, ids));
    }

    private static object ToRecord(Item item, EntryCheck check, IReadOnlyList<string> categories, HashSet<string> ids)
    {
        if (!categories.Contains(item.Category))
            throw check.Broken($"the category must be one of: {string.Join(", ", categories)}");
        // Plain news may go without a picture, and then its thumbnail is written as an empty
        // string.
        if (item.Thumbnail is null && (item.Banner || item.Category == FanCategory))
            throw check.Broken("a banner or a fan card needs a thumbnail");

        var body = check.Body(item.Body, PictureKind.News);
        // Comparing the two answers demands both or neither: 3 tickets without a ticket block
        // fail, and so does a ticket block with 0 tickets.
        if (body.Any(block => block.Type == Block.Ticket) != (item.Tickets > 0))
            throw check.Broken("tickets and a ticket block go together");

        return new
        {
            id = check.UniqueId(ids),
            title = check.Text(item.Title),
            releaseDate = ServerDate.Shown(item.Released),
            closeDate = "",
            timeStamp = ServerDate.StartOf(item.Released),
            category = item.Category,
            banner = item.Banner ? "on" : "off",
            overview = check.Text(item.Overview),
            thumbnail = item.Thumbnail is null ? "" : check.Picture(PictureKind.Banner, item.Thumbnail),
            platform = "all",
            popup = item.Popup is null ? null : check.Text(item.Popup),
            ticket = item.Tickets,
            body,
        };
    }

    private sealed class Item
    {
        public string Id { get; init; } = "";
        /// <summary>
        /// Fan items may leave this out. A news item may not, because the default is not among the
        /// news categories.
        /// </summary>
        public string Category { get; init; } = FanCategory;
        /// <summary>
        /// Days from the server's today, not a date: -3 gives the time stamp "{today-3}T00:00:00",
        /// which the server fills in.
        /// </summary>
        public int Released { get; init; }
        public string Title { get; init; } = "";
        public string Overview { get; init; } = "";
        public string? Thumbnail { get; init; }
        public bool Banner { get; init; }
        public string? Popup { get; init; }
        public int Tickets { get; init; }
        public List<Dictionary<string, string>> Body { get; init; } = [];
    }
}
