/*
 * Builds a content folder out of symbolic links, points the server at it through the overridden
 * Settings, and reads the files back over HTTP. One page can be reached over one, two or three
 * links, one link leads to itself, and a document is a link whose target changes while the server
 * runs.
 */
using System.Net;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Api;

/// <summary>The server on content whose every file and folder is a link to one elsewhere, as a package may lay it out.</summary>
public sealed class LinkedFileTests : ServerTest
{
    private readonly TempFolder _content = new();
    private readonly TempFolder _elsewhere = new();

    public LinkedFileTests()
    {
        foreach (var entry in new DirectoryInfo(Sample.Folder).EnumerateFileSystemInfos())
            File.CreateSymbolicLink(_content.File(entry.Name), entry.FullName);

        // Longer than the path that a link holds, which is all that its own length counts.
        var page = string.Concat(Enumerable.Repeat("<p>まいにち、ひと駅。</p>\n", 200));
        File.WriteAllText(_elsewhere.File("page.html"), page);
        foreach (var folder in (string[])["pages", "pictures/news", "pack"])
            Directory.CreateDirectory(_content.File(folder));
        File.CreateSymbolicLink(_content.File("pages/page.html"), _elsewhere.File("page.html"));
        // A relative target counts from the folder of the link, so two steps up from pictures/news
        // is the content folder.
        File.CreateSymbolicLink(_content.File("pictures/news/page.png"), "../../pages/page.html");
        File.CreateSymbolicLink(_content.File("pack/page.bin"), _content.File("pictures/news/page.png"));
        // A link to itself ends at no file, and the server must answer 404 rather than fail.
        File.CreateSymbolicLink(_content.File("pack/round.bin"), _content.File("pack/round.bin"));
    }

    private protected override ServerSettings Settings => base.Settings with { ContentFolder = _content.Path };

    public override async Task DisposeAsync()
    {
        // The server goes first, because it serves files from both folders.
        await base.DisposeAsync();
        _content.Dispose();
        _elsewhere.Dispose();
    }

    [Fact]
    public async Task A_linked_file_is_served_whole_from_every_folder_and_a_linked_document_follows_its_target()
    {
        var page = await File.ReadAllTextAsync(_elsewhere.File("page.html"));
        foreach (var path in (string[])["pages/page.html", "sw/news/page.png", "pack/page.bin"])
            Assert.Equal((path, page), (path, await Http.GetStringAsync(path)));
        Assert.Equal(HttpStatusCode.NotFound, (await Http.GetAsync("pack/round.bin")).StatusCode);

        var news = _elsewhere.File("News.json");
        File.CreateSymbolicLink(Path.Combine(Server.DocumentsFolder, "News.json"), news);
        foreach (var id in (string[])["first", "second"])
        {
            // Only the target is rewritten and the link stays the same, so an answer remembered by
            // the state of the link would still say "first".
            await File.WriteAllTextAsync(news, $$"""[{"id": "{{id}}"}]""");
            Assert.Contains(id, await Http.GetStringAsync("blob/production/mivolane/News.json"));
        }
    }
}
