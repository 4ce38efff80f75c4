/*
 * Runs the steps for speeches, missions, news, pages, quiz and glyphs over a copy of the content.
 * A long table plants one mistake per row and expects the refusal to name the edited file and the
 * entry at fault. The other tests leave the content whole and check that the derived documents
 * cover each kind the game can show, and that sounds and pictures come out the same when derived
 * again.
 */
using System.Text.Json.Nodes;
using Mivolane.Content.Documents;
using Mivolane.Content.Pictures;
using Mivolane.Content.Pipeline;
using Mivolane.Content.Sounds;
using Mivolane.Content.Words;

namespace Mivolane.Content.Tests.Words;

public sealed class WordsTests : IDisposable
{
    private const string Speeches = "words/speeches.yaml";
    private const string Missions = "words/missions.yaml";
    private const string News = "words/news.yaml";
    private const string Quiz = "words/quiz.yaml";
    private const string Page = "pages/safety.html";

    /// <summary>
    /// Holds the folders that all the steps used here read between them; a step given a further
    /// folder's content needs it added to this list. Each row of the table gets its own copy.
    /// </summary>
    private readonly ContentCopy _content = new("words", "pictures", "sounds", "world", "cast", "fonts", "pages");

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// A row holds the step, the file, the text to find, its replacement, the expected entry and
    /// part of the reason. For pages the entry is the offending text itself, such as " onclick=",
    /// since a page has no ids. The glyph row edits the speeches but runs another step, which must
    /// still blame the speeches file.
    /// </summary>
    [Theory]
    [InlineData(typeof(SpeechStep), Speeches, "5-11:", "5-12:", "5-11", "missing")]
    [InlineData(typeof(SpeechStep), Speeches, "%DAYS_TEXT%", "%DAYS%", "5-8", "%DAYS%")]
    [InlineData(typeof(SpeechStep), Speeches, "終点に", "[[終点]]に", "2-1", "highlights")]
    [InlineData(typeof(SpeechStep), Speeches, "終点に", "ながいながい旅のはての終点に", "2-1", "wider")]
    [InlineData(
        typeof(MissionStep),
        Missions,
        "station: セルノ",
        "station: まぼろし",
        "first-steps-central",
        "まぼろし"
    )]
    [InlineData(typeof(MissionStep), Missions, "line: 68", "line: 68-9", "rainbow-lines-68", "68-9")]
    [InlineData(typeof(MissionStep), Missions, "id: loop-walk-2", "id: first-steps", "first-steps", "same id")]
    [InlineData(typeof(MissionStep), Missions, "character: special00001", "tickets: 1", "special00001", "no mission")]
    [InlineData(typeof(MissionStep), Missions, "  starts: -9\n", "", "three-towns", "needs a start")]
    [InlineData(typeof(MissionStep), Missions, "starts: -9\n", "starts: 1\n", "three-towns", "first day")]
    [InlineData(typeof(NewsStep), News, "id: welcome", "id: wel,come", "wel,come", "comma")]
    [InlineData(typeof(NewsStep), News, "link: safety", "link: https://example.org/", "play-safely", "link")]
    [InlineData(typeof(NewsStep), News, "link: safety", "link: nowhere", "play-safely", "pages/nowhere.html")]
    [InlineData(typeof(PageStep), Page, "</main>", "<script>alert(1)</script></main>", "<script", "run nothing")]
    [InlineData(typeof(PageStep), Page, "<h2>3つ", "<h2 onclick=\"go()\">3つ", " onclick=", "run nothing")]
    [InlineData(typeof(PageStep), Page, "news/safety.png", "news/nothing.png", "/sw/news/nothing.png", "nothing")]
    [InlineData(
        typeof(PageStep),
        Page,
        "href=\"page.css\"",
        "href=\"//example.org/a.css\"",
        "//example.org/a.css",
        "nothing"
    )]
    [InlineData(
        typeof(PageStep),
        "pages/page.css",
        "url(\"rounded-medium.ttf\")",
        "url(x.ttf)",
        "url(x.ttf)",
        "lettering"
    )]
    [InlineData(typeof(NewsStep), News, "tickets: 3", "tickets: 0", "late-tickets", "ticket block")]
    [InlineData(typeof(QuizStep), Quiz, "picture: rails", "picture: nothing", "1", "nothing.svg")]
    [InlineData(typeof(GlyphStep), Speeches, "路線クリア！", "クリア🚃", "title: クリア🚃", "glyph")]
    public void A_broken_text_is_refused_with_its_file_and_entry(
        Type step,
        string file,
        string text,
        string mistake,
        string entry,
        string reason
    )
    {
        // Fails at once if the text is no longer in the file, so a row whose wording has gone
        // stale shows up here and not as a missing refusal.
        _content.Replace(file, text, mistake);

        var problem = Assert.Throws<ContentException>(() =>
            _content.Derive((IContentStep)Activator.CreateInstance(step)!)
        );

        // File and entry must match exactly, because they lead a writer to the mistake; the reason
        // may be reworded around the expected part.
        Assert.Equal((file, entry), (problem.File, problem.Entry));
        Assert.Contains(reason, problem.Reason);
    }

    [Fact]
    public void The_bundled_documents_show_every_kind_of_mission_news_and_block()
    {
        var groups = Document(new MissionStep(), "MissionList.json");
        var missions = groups.SelectMany(group => group["Children"]!.AsArray()).ToList();
        // Duplicates are dropped and the rest sorted, so the types must be 1 to 5 with none
        // missing and none besides, wherever they stand in the groups.
        Assert.Equal([1, 2, 3, 4, 5], missions.Select(mission => (int)mission!["MissionType"]!).Distinct().Order());
        // Missions name their station in the YAML; the document must carry its numeric id instead.
        // The position is fixed, so moving the second mission of the first group breaks this line.
        Assert.Equal(1039, (int)groups[0]["Children"]![1]!["StationId"]!);

        var news = Document(new NewsStep(), "News.json");
        Assert.Equal(4, news.DistinctBy(item => (string?)item["category"]).Count());
        // Counts distinct block types over all the news together; a single item need not show all
        // six.
        Assert.Equal(
            6,
            news.SelectMany(item => item["body"]!.AsArray()).DistinctBy(block => (string?)block!["type"]).Count()
        );
        // Exactly one item may have a popup and exactly one may give tickets, so adding a second
        // of either to the content means changing these lines.
        Assert.Single(news, item => item["popup"] is not null);
        Assert.Single(news, item => (int)item["ticket"]! > 0);
    }

    [Fact]
    public void Sounds_and_pictures_come_out_as_the_same_bytes_every_time()
    {
        foreach (var step in new IContentStep[] { new SoundStep(), new PictureStep() })
        {
            var first = _content.Derive(step);
            // The second run writes to a folder of its own, and its files are matched with the
            // first run's by path. The path is also the message, so a failure tells which file
            // differed.
            Assert.All(_content.Derive(step), again =>
                Assert.True(again.Value.SequenceEqual(first[again.Key]), again.Key)
            );
        }
    }

    /// <summary>
    /// Runs the step afresh on each call and reads one of its server documents, whose root must be
    /// an array. Null items are dropped, which lets callers index the nodes without checks.
    /// </summary>
    private List<JsonNode> Document(IContentStep step, string name) =>
        [.. JsonNode.Parse(_content.Derive(step)["server/documents/" + name])!.AsArray().OfType<JsonNode>()];
}
