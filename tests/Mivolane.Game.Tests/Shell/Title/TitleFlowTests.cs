/*
 * Follows the title from the start of the game to whatever comes next: the download, the way out,
 * the main scene, the guest notice or maintenance. Each test owns a GameDriver whose profile lasts
 * across Restart, so a second start can be checked against what the first one stored. The tests
 * move the game on with Step and the waiting calls, then read the screen through See and the side
 * effects through Events.
 */
using Mivolane.Game.Shell.Title;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Shell.Title;

public sealed class TitleFlowTests
{
    [Fact]
    public void A_fresh_profile_downloads_the_pack_once()
    {
        using var game = new GameDriver();

        game.WaitForButton(TitleSteps.DownloadButton);
        // The size must close the text as a whole number, as in "データ： 12 MB".
        Assert.Matches(@"データ： \d+ MB$", game.See().Texts.Single(text => text.Contains("MB")));
        game.DownloadAndEnterTutorial();
        Assert.Equal(
            ["debug_mivo_title_scene_awake", "debug_mivo_title_scene_start", "tapped_mivo_download_btn"],
            game.TakeEvents().Analytics
        );

        game.Restart();
        // A picture request after the restart would meet this fault, so reaching the tutorial
        // within the short limit, with no tap, shows that the pack is not fetched again.
        game.Fail(".png", Fault.Http500);
        game.WaitFor(screen => screen.Scenes is [SceneName.TUTORIAL_SCENE], limit: 2);
    }

    [Fact]
    public void The_title_sounds_whatever_the_stored_switch_says()
    {
        using var game = new GameDriver();
        game.Preferences.SetInt(DevicePrefsKey.SE, 0);

        game.WaitForButton(TitleSteps.DownloadButton);

        Assert.Contains(SEValue.POP_01, game.Events.Sounds);
    }

    [Fact]
    public void Declining_the_download_leaves_the_game()
    {
        using var game = new GameDriver();

        game.TapWhenReady("Quit");
        game.Step(0.1);

        Assert.True(game.Events.Left);
        Assert.Equal("tapped_mivo_download_quit_btn", game.Events.Analytics[^1]);
    }

    [Fact]
    public void A_returning_player_has_the_main_scene_loading_before_the_sign_in_ends()
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        // The first run only makes the profile that of a returning player; its events are then
        // taken away so that the checks below see the second start alone.
        game.WaitForScene(SceneName.MAIN_SCENE);
        game.Restart();
        game.TakeEvents();
        // The hanging maintenance request holds up the sign-in, which leaves time to see the main
        // scene loaded with no backend call made.
        game.Fail("Mainte.json", Fault.Hang);

        game.Step(0.5);
        Assert.Equal([SceneName.TITLE_SCENE, SceneName.MAIN_SCENE], game.See().Scenes);
        Assert.Empty(game.Events.Calls);
        game.Step(0.7);
        // By now 1.2 seconds have passed since the restart, and the loading scene has joined the
        // other two.
        Assert.Contains(SceneName.LOADING_SCENE, game.See().Scenes);

        // The list pattern matches only when the main scene is the sole one left.
        game.WaitFor(screen => screen.Scenes is [SceneName.MAIN_SCENE]);
    }

    [Fact]
    public void The_guest_notice_waits_without_limit_and_the_guest_later_becomes_a_member()
    {
        using var game = new GameDriver(new() { IsGuest = true });

        game.Step(1.9);
        Assert.Empty(game.See().Buttons);
        // Longer than the half minute after which a load is given up: the notice is not under that
        // limit, and no call is made while it waits.
        game.Step(40);
        Assert.Equal([SceneName.TITLE_SCENE], game.See().Scenes);
        Assert.Empty(game.Events.Calls);
        game.Tap("GuestNext");
        game.DownloadAndEnterTutorial();
        var guestId = game.Preferences.GetString(DevicePrefsKey.PLAYFAB_ID, "");

        game.Restart(asGuest: false);
        // No download is tapped here, so the pack fetched as a guest must serve the member too.
        game.WaitFor(screen => screen.Scenes is [SceneName.TUTORIAL_SCENE]);

        // Without this check two missing ids, both read as "", would pass as equal.
        Assert.NotEqual("", guestId);
        Assert.Equal(guestId, game.Preferences.GetString(DevicePrefsKey.PLAYFAB_ID, ""));
        Assert.Equal(guestId, game.PlayerId);
    }

    [Theory]
    [InlineData("4/5 2:00", "4/5 12:00", "4/5 2:00〜4/5 12:00")]
    [InlineData("", "", null)]
    public void Maintenance_replaces_the_title_until_the_player_leaves(string start, string end, string? period)
    {
        using var game = new GameDriver();
        game.PutDocument(
            "Mainte.json",
            $$"""{"IsMaintenance":true,"Message":"線路を点検しています。","Start":"{{start}}","End":"{{end}}"}"""
        );

        var screen = game.WaitForText("線路を点検しています。");
        Assert.Equal([SceneName.MAINTENANCE_SCENE], screen.Scenes);
        // With no start and end the period line must be absent, which SingleOrDefault turns into
        // null.
        Assert.Equal(period, screen.Texts.SingleOrDefault(text => text.Contains('〜')));
        Assert.Empty(game.Events.Calls);

        game.Tap("OnExitButton");
        game.StepUntil(() => game.Events.Left);
    }

    [Fact]
    public void Every_tip_shows_once_before_any_is_repeated()
    {
        using var game = new GameDriver();
        game.WaitForButton(TitleSteps.DownloadButton);
        var label = game.Find<LoadingManager>().tipsText;
        var count = game.Loop.Resources.ReadData<TipsCommentModel>("tips_comments").TipsComments.Count;

        // A repeated tip does not enlarge the set, so its size reaches the number of tips only if
        // each step of three seconds brought a new one.
        HashSet<string?> shown = [];
        for (var i = 0; i < count; i++)
        {
            shown.Add(label.Text);
            game.Step(3);
        }

        Assert.Equal(count, shown.Count);
        Assert.DoesNotContain(shown, tip => tip!.Contains("%COLOR"));
    }
}
