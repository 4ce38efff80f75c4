/*
 * Checks the news and fan lists, from the documents the backend offers to the pop-ups, unread
 * marks, item pages, links and banner made of them. StartWith replaces both documents before the
 * game starts, so a test knows every item in play, while tests on the bundled items start without
 * it. Opening an item marks it as read, and the marks are kept both on the device and by the
 * backend. Links are not followed by the game itself but recorded as opened addresses.
 */
using Mivolane.Engine.Graphics;
using Mivolane.Game.Shell.News;
using Mivolane.Game.Shell.Pages;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Shell.News;

public class NewsTests
{
    private const string NewsEntry = "SetInfoPanelData:NewsList";
    private const string FanEntry = "SetMivolaneFanPanel:FanList";

    [Fact]
    public void StartUpNewsShowInOrderAndNeverAgain()
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        // Item b has no popup field and is passed over, while c has an empty one and is still
        // shown: the field's presence decides, not its text.
        game.PutDocument(
            "News.json",
            """
            [{"id": "a", "title": "First", "category": "important", "popup": "Hello"},
             {"id": "b", "title": "Silent"},
             {"id": "c", "title": "Second", "popup": ""}]
            """
        );

        game.WaitForButton("Close");
        Assert.Superset(new HashSet<string> { "重要", "First", "Hello" }, game.See().Texts.ToHashSet());
        game.Tap("Close");
        // Second has no category, so the label for important news, shown with First, must be gone
        // again.
        Assert.False(game.WaitForText("Second").Shows("重要"));
        game.TapWhenReady("Close");
        game.WaitForMap();

        // The backend's copy of the marks holds over the device's.
        game.Preferences.SetString(DevicePrefsKey.READ_POPUP, "");
        game.Restart();
        Assert.DoesNotContain("First", game.PlayUntilIdle());
    }

    [Fact]
    public void ApologyTicketsAreWalkedOnceAlsoWhenClaimedOverAnotherPage()
    {
        // Three tickets out of 8 stops leave 5, so the walk does not run into the end of the line.
        using var game = GameDriver.StartOnMap(arranged => arranged.StandOnLine("68", stopsLeft: 8));
        game.TapThrough("OnChangePageButton:Mission");
        game.OpenMenu(NewsEntry, "Info:late-tickets");
        game.TakeEvents();

        game.Tap("ClaimTickets");
        game.Step(0.2);
        // The claim was made with the mission page behind the menu, and the screen is covered
        // while the game gets from there to the walk.
        Assert.True(game.See().Cover);
        game.PlayUntilIdle();

        Assert.Single(game.Events.Calls, "v4_getPoolTickets");
        Assert.Equal(3, game.Resolve<PlayFabManagerProvider>().GetUseTicketsApiModel().UsedTickets);
        game.OpenMenu(NewsEntry, "Info:late-tickets");
        Assert.True(game.See().Shows("きっぷを獲得"));
        Assert.Null(game.See().FindButton("ClaimTickets"));
    }

    [Fact]
    public void UnreadMarksGoOutAsItemsAreRead()
    {
        using var game = StartWith("""[{"id": "n", "category": "news"}]""", """[{"id": "f", "category": "fan"}]""");
        var badge = game.Find<MenuBarController>().systemMenuBadge;

        game.OpenMenu(NewsEntry);
        Assert.True(IsNew("Info:n"));
        game.TapThrough("Info:n", MenuSteps.Back);
        Assert.False(IsNew("Info:n"));
        game.TapThrough(MenuSteps.Back);
        // The fan item is still unread, so the menu's badge has to stay on. It goes out when both
        // lists are read.
        Assert.Equal((false, true, true), (IsNew(NewsEntry), IsNew(FanEntry), badge.ActiveSelf));

        game.TapThrough(FanEntry, "Info:f", MenuSteps.Back, MenuSteps.Back);
        Assert.Equal((false, false), (IsNew(FanEntry), badge.ActiveSelf));

        // The button must be on the screen when this is asked, or the lookup gives null and the
        // test fails with an exception.
        bool IsNew(string button) => game.See().FindButton(button)!.Texts.Contains("NEW");
    }

    [Fact]
    public void EveryBundledItemOpensWithItsPictureAndNothingOfTheItemBefore()
    {
        using var game = GameDriver.StartOnMap();
        var documents = game.Resolve<BlobJsonManagerProvider>();
        // The same page component serves all the items, so blocks left over from the item before
        // would show up in the count below.
        var page = game.Find<InfoDetailStatusController>();
        var placeholder = game.Find<InfoDetailModelListManager>().noImageSprite;
        game.OpenMenu();

        foreach (
            var (entry, items) in new[] { (NewsEntry, documents.GetNews()), (FanEntry, documents.GetMivolaneFan()) }
        )
        {
            game.TapThrough(entry);
            foreach (var item in items)
            {
                game.ScrollTo("Info:" + item.ID);
                game.TapThrough("Info:" + item.ID);
                var body = page.contentsRoot.Children.Where(child => child.Tag == Theme.Tags.Content).ToList();
                Assert.Equal((item.Title, item.Body.Count), (page.titleText.Text, body.Count));
                // The placeholder stands in for a picture that could not be found, so a block
                // showing it means that a bundled picture is missing.
                Assert.DoesNotContain(body, block => block.Get<Image>()?.Sprite == placeholder);
                game.TapThrough(MenuSteps.Back);
            }
            game.TapThrough(MenuSteps.Back);
        }
    }

    [Fact]
    public void OnlyWebLinksOpen()
    {
        // A path is a page of the server that offers the documents, never a file of the device.
        string[] web = ["https://example.com/a?b=c", "http://example.com/", "/usr/bin/sh"];
        string[] others = ["file:///etc/passwd", "javascript:alert(1)", ""];
        var blocks = web.Concat(others).Select(link => new InfoDetailModel { Type = "link", Value = link });
        // The video block in front makes no link: seven blocks give six link buttons.
        var item = new InfoContentModel { ID = "n", Body = [new() { Type = "video" }, .. blocks] };
        using var game = StartWith(Json.Write(new[] { item }));
        game.OpenMenu(NewsEntry, "Info:n");

        var links = game.See().Buttons.Where(button => button.Name == "Link").ToList();
        links.ForEach(game.Tap);
        game.Step(1);

        Assert.Equal(6, links.Count);
        // All six links are tapped, but just three open, in the order of the taps. The path is
        // joined to the server's address, which already ends in a slash.
        Assert.Equal([web[0], web[1], $"{game.Server.BaseAddress}usr/bin/sh"], game.Events.Opened);
    }

    [Theory]
    [InlineData(NewsEntry, "play-safely", "安全に楽しむためのお願い")]
    [InlineData(FanEntry, "fan-bento", "島の駅弁 食べくらべ")]
    public async Task ABundledLinkOpensThePageOfItsItemOnTheEmbeddedServer(string entry, string id, string title)
    {
        using var game = GameDriver.StartOnMap();
        game.OpenMenu(entry, "Info:" + id);
        game.ScrollTo("Link");
        game.TakeEvents();
        game.Tap("Link");
        game.Step(1);

        var page = new Uri(Assert.Single(game.Events.Opened));
        // Authority covers host and port, so the link must lead to this game's own server.
        Assert.Equal(game.Server.BaseAddress.Authority, page.Authority);
        using var http = new HttpClient();
        using var answer = await http.GetAsync(page);
        var text = await answer.Content.ReadAsStringAsync();
        Assert.Equal("text/html", answer.Content.Headers.ContentType?.MediaType);
        Assert.Contains($"<title>{title}</title>", text);
        // The policy forbids the page to load whatever it does not name itself.
        Assert.Contains("default-src 'none'", answer.Headers.GetValues("Content-Security-Policy").Single());
    }

    [Fact]
    public void TheBannerRotatesAndOpensTheItemThatItShows()
    {
        // Two of the four items reach the banner. "ON" is not "on", and c has the fan category but
        // stands in the news. That leaves a at index 0 and d at index 1, where the title stands in
        // for the missing picture.
        using var game = StartWith(
            """
            [{"id": "a", "title": "Pictured", "banner": "on", "thumbnail": "banner-quiz.png"},
             {"id": "b", "title": "Off", "banner": "ON"},
             {"id": "c", "title": "Misfiled", "banner": "on", "category": "fan"}]
            """,
            """[{"id": "d", "title": "Bare", "banner": "on", "category": "fan", "thumbnail": "missing.png"}]"""
        );
        var banner = game.Find<BannerButtonController>();

        game.WaitForText("Bare", limit: 6);
        // The banner changes every five seconds: after 4.9 it still shows d, and after 5.1 it has
        // come round to a.
        game.Step(4.9);
        Assert.Equal(1, banner.bannerIndex);
        game.Step(0.2);
        Assert.Equal((0, false), (banner.bannerIndex, game.See().Shows("Bare")));

        game.TapThrough("OnClickBanner");
        Assert.True(game.See().Shows("Pictured"));
        game.TapThrough("とじる");
        game.WaitForButton(PlayerSteps.CheckButton, limit: 1);
        // Opening an item from the banner marks it as read, just as opening it from the list does.
        Assert.Equal("a", game.Preferences.GetString(DevicePrefsKey.CHECK_INFO, ""));
    }

    [Fact]
    public void EmptyDocumentsLeaveANoticeAndABannerThatTakesNoTap()
    {
        using var game = StartWith("[]");
        Assert.Null(game.See().FindButton("OnClickBanner"));

        game.OpenMenu(FanEntry);
        // StartWith gives the fan list an empty document unless told otherwise, so there is
        // nothing to show or to mark as new.
        Assert.True(game.See().Shows("なにも届いていません"));
        Assert.False(game.See().Shows("NEW"));
    }

    private static GameDriver StartWith(string news, string fan = "[]") =>
        GameDriver.StartOnMap(game =>
        {
            game.PutDocument("News.json", news);
            game.PutDocument("MivolaneFan.json", fan);
        });
}
