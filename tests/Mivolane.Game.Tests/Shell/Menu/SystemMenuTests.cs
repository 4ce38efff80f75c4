/*
 * Opens the system menu over a running game and checks its lists, how-to topics, switches, player
 * ID, review request and way out. The tests tap entries by name or label and then compare the
 * recorded analytics, sounds and vibrations with what the screen shows. Events are taken away just
 * before the part under test, so that the expected lists stay short. A restart stands in for a
 * later start of the game where settings must last.
 */
using Mivolane.Game.Shell.Menu;
using Mivolane.Game.Shell.Menu.HowTo;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Shell.Menu;

public class SystemMenuTests
{
    private const string HowTo = "使い方";

    private static readonly string[] Switches = ["OnVibrationButton", "OnSEButton", "OnSwitchViewButton"];

    [Fact]
    public void ADoubleTapOpensAListOnceAndClosingGivesThePageBack()
    {
        using var game = GameDriver.StartOnMap();
        game.TapThrough("OnChangePageButton:Mission");
        game.TakeEvents();
        game.OpenMenu();

        var entry = game.WaitForButton("お知らせ");
        // Both taps use the button found before, with no time passing between them, so the second
        // comes while the list is still opening.
        game.Tap(entry);
        game.Tap(entry);
        game.Step(0.5);
        game.TapThrough(MenuSteps.Back, "とじる");

        Assert.Equal(
            [
                "tapped_mivo_menu_btn",
                "tapped_mivo_menu_news_btn",
                "tapped_mivo_menu_closed_btn",
                "viewed_mivo_mission_top",
            ],
            game.Events.Analytics
        );
        // One sound each for opening the menu, the entry, the way back and closing. A second
        // opening would have added a fifth.
        Assert.Equal(4, game.Events.Sounds.Count);
        Assert.False(game.See().Cover);
    }

    [Fact]
    public void EachOfTheTenTopicsOpensAndReportsItself()
    {
        using var game = GameDriver.StartOnMap();
        game.OpenMenu(HowTo);
        game.TakeEvents();

        // The buttons are read from the screen once, before the first topic opens, so going in and
        // out of topics does not disturb the loop.
        foreach (
            var topic in game.See()
                .Buttons.Where(button => button.Name.StartsWith("SetHowtoDetailData", StringComparison.Ordinal))
        )
        {
            game.TapThrough(topic.Name);
            Assert.Equal(topic.Label, game.Find<HowtoDetailComponent>().titleText.Text);
            game.TapThrough(MenuSteps.Back);
        }

        // A tapped and a viewed key for each, and the list's own.
        Assert.Equal(21, game.Events.Analytics.Distinct().Count());
    }

    [Fact]
    public void TheBonusTopicJumpsToItsSectionsAndLinksToOthers()
    {
        using var game = GameDriver.StartOnMap();
        game.OpenMenu(HowTo, "きっぷ");
        // The section lies out of view at first, so seeing it after the tap proves that the page
        // jumped.
        Assert.False(game.See().Shows("サイコロチャンス"));

        game.TapThrough("サイコロ");
        Assert.True(game.See().Shows("サイコロチャンス"));

        game.ScrollTo("DisableBeforeSlide:移動距離");
        game.Tap("DisableBeforeSlide:移動距離");
        game.Step(1);
        var screen = game.See();
        Assert.Equal((true, false, false), (screen.Shows("直線距離"), screen.Shows("サイコロ"), screen.Cover));
        Assert.Equal("viewed_mivo_howto_moving_distance", game.Events.Analytics[^1]);
    }

    [Fact]
    public void TheSwitchesTakeEffectAndAreKeptAfterARestart()
    {
        using var game = GameDriver.StartOnMap();
        game.OpenMenu(Switches);
        game.Restart();
        // The third switch, now off, takes this button from the map. It comes back at the end,
        // when the switch is turned on again.
        Assert.Null(game.WaitForMap().FindButton("ShowFootPrintView"));

        game.TakeEvents();
        game.OpenMenu();
        var options = game.Find<OptionButtonController>();
        Assert.All([options.vib, options.se, options.switchView], option =>
            Assert.Same(option.OffSprite, option.Chara.Sprite)
        );
        // Opening the menu makes a sound otherwise, so silence here shows that the stored setting
        // is in force and not merely drawn.
        Assert.Empty(game.Events.Sounds);

        game.TapThrough(Switches);
        Assert.Equal((1, 1), (game.Events.Vibrations, game.Events.Sounds.Count));
        game.TapThrough("とじる");
        Assert.NotNull(game.See().FindButton("ShowFootPrintView"));
    }

    [Fact]
    public void OnlyAPressOfTenSecondsOnTheTitleAsksForAReview()
    {
        using var game = GameDriver.StartOnMap();
        var reviews = 0;
        game.Session.App.ReviewRequested += () => reviews++;
        game.OpenMenu();
        var underBar = game.Find<SystemMenuController>().titleUnderBar;

        // Each row holds the seconds pressed, the bar's alpha just before release and the reviews
        // asked for so far. The first two presses add up to 10.8 seconds and still ask for
        // nothing, so each press is timed afresh. The 10.5 seconds of the third hide the bar and
        // ask once, and the short press after it leaves the count at 1.
        foreach (var (seconds, alpha, expected) in new[] { (9.8, 1f, 0), (1, 1f, 0), (10.5, 0f, 1), (1, 1f, 1) })
        {
            game.Down(375, 114);
            game.Step(seconds);
            Assert.Equal(alpha, underBar.Alpha);
            game.Up();
            game.Step(1);
            Assert.Equal((expected, 1f), (reviews, underBar.Alpha));
        }
    }

    [Fact]
    public void ThePlayerIdIsCopiedAndComesBackAfterTheNotice()
    {
        using var game = GameDriver.StartOnMap();
        game.OpenMenu("SetPlayerIdToClipBoard", "SetPlayerIdToClipBoard");
        Assert.True(game.See().Shows("IDをコピーしました"));
        // The clipboard gets the bare ID, without the "ID : " that the label puts in front of it.
        Assert.Equal(game.PlayerId, game.Clipboard);

        game.WaitForText("ID : " + game.PlayerId, limit: 1.2);
    }

    [Fact]
    public void QuittingCanBeCalledOffAndThenLeavesTheGame()
    {
        using var game = GameDriver.StartOnMap();
        // The login mark is set beforehand so that its removal on quitting can be seen.
        game.Preferences.SetInt(DevicePrefsKey.PEXAID_LOGIN, 1);
        game.OpenMenu("ミボラネを終了する", "CancelQuitDialog");
        Assert.False(game.Events.Left);

        game.TapThrough("ミボラネを終了する", "OnClickQuitGameButton");
        Assert.True(game.Events.Left);

        Assert.False(game.Preferences.HasKey(DevicePrefsKey.PEXAID_LOGIN));
        Assert.True(game.Session.App.WasAskedToRestart);
    }
}
