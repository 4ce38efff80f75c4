/*
 * Checks the debug menu and console: absent from a release build, and working in a development
 * build without spoiling the game behind them. OpenDebugMenu starts a development game with the
 * menu open, and Enter fills a field and presses its button. The tests then read the stored
 * preferences, the recorded events and the scene's components to see what each tool did.
 */
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Shell.Debug;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Shell.Debug;

public class DebugToolsTests
{
    private const string DebugButton = "OnClickDebugMenuButton";

    [Fact]
    public void TheReleaseBuildHasNeitherDebugButtonNorConsole()
    {
        // The console is marked visible before the game starts, so its absence comes from the
        // build and not from the setting.
        using var game = GameDriver.StartOnMap(arranged =>
            arranged.Preferences.SetInt(DevicePrefsKey.DEBUG_CONSOLE_VISIBLE, 1)
        );
        game.OpenMenu();

        Assert.Null(game.See().FindButton(DebugButton));
        Assert.Null(game.See().FindButton("SetConsolePanel"));
    }

    [Fact]
    public void SettingsAreStoredAndShownAgainByANewMenu()
    {
        using var game = OpenDebugMenu();
        var prefs = game.Resolve<DevicePrefsRepositoryProvider>();
        game.ScrollTo("Step:1");
        game.TapThrough("Force login bonus", "Fake GPS", "Step:1");
        Enter(game, "Timeout", "2.5", "OnClickSetTimeout");
        Enter(game, "Lat", "1.5", "SetFakeLatLng");
        Assert.Equal(
            (1.5, 2.5f),
            (prefs.GetDouble(DevicePrefsKey.DEBUG_FAKE_LAT), prefs.GetFloat(DevicePrefsKey.TIMEOUT_SECONDS))
        );
        Enter(game, "Lng", "east", "SetFakeLatLng");
        // A longitude that is no number also moves the latitude, 1.5 until now, to 35.681236. The
        // expected value is a float widened to double, so it matches a value stored with float
        // precision.
        Assert.Equal(35.681236f, prefs.GetDouble(DevicePrefsKey.DEBUG_FAKE_LAT));

        game.OpenMenu(DebugButton);
        // The same button has taken the open menu away. The next tap brings a new one, which has
        // to get its settings from the store.
        Assert.Null(game.Loop.Scenes.FindComponent<DebugMenu>());
        game.TapThrough(DebugButton);
        var menu = game.Find<DebugMenu>();
        Assert.Equal((true, true, "5"), (menu.forceLoginBonus.IsOn, menu.fakeGpsToggle.IsOn, menu.dropdown.Label.Text));
    }

    /// <summary>
    /// From 3 and 4 the selector goes up by one, while from 6 it comes round to 1.
    /// </summary>
    [Theory]
    [InlineData("3", 4f)]
    [InlineData("4", 5f)]
    [InlineData("6", 1f)]
    public void The_version_selector_shows_the_version_file_and_steps_from_it(string stored, float next)
    {
        using var game = GameDriver.StartOnMap(options: new() { IsDevelopment = true });
        var versions = game.Resolve<VersionManagerProvider>();
        // Saved before the menu is opened, so the selector has to take its first label from the
        // version file.
        versions.SaveVersion(stored);
        game.OpenMenu(DebugButton);
        var selector = game.Find<DebugMenu>().dropdown;
        Assert.Equal(stored, selector.Label.Text);

        game.Invoke(() => selector.Step(1));
        Assert.Equal(next, versions.LoadVersion());
    }

    [Fact]
    public void TheToolsResetMarksSendEventsAndLeave()
    {
        using var game = OpenDebugMenu();
        string[] lists = [DevicePrefsKey.READ_POPUP, DevicePrefsKey.APOLOGY_BUTTON, DevicePrefsKey.CHECK_INFO];
        Array.ForEach(lists, key => game.Preferences.SetString(key, "a"));
        game.TakeEvents();

        game.TapThrough("ApologyInit", "InfoAndFanInit", "SendFirebaseOnlyKey", "SendFirebaseDictionaryValues");
        game.Tap("HideWindow");

        // The default passed here is "a", which a deleted key would return. The check therefore
        // passes only if the key is still there and holds an empty text.
        Assert.All(lists, key => Assert.Empty(game.Preferences.GetString(key, "a")));
        Assert.Equal(2, game.Events.Analytics.Count(key => key == "mivolane_debug_dictionary_values"));
        Assert.True(game.Events.Left);
    }

    [Fact]
    public void TheConsoleCollectsWhileHiddenEmptiesItselfAndLetsTheGameBePlayed()
    {
        using var game = OpenDebugMenu();
        var text = game.Find<DebugConsoleView>().debugText;
        game.TapThrough("GetMaintenanceJson");
        // The maintenance state is logged while the console is hidden, so nothing shows yet. Once
        // the console is made visible, the line collected earlier appears.
        Assert.Empty(text.Text);
        game.TapThrough("ConsoleViewFlag");
        Assert.Contains("isMainte: Disable", text.Text);

        // A text of 10,001 characters is thrown away whole rather than trimmed, so the next line
        // stands alone afterwards.
        game.Invoke(() => game.Loop.Log.Info(new string('x', 10_001)));
        game.Invoke(() => game.Loop.Log.Info("next"));
        game.StepFrames();
        Assert.Equal("next\n", text.Text);

        game.Restart();
        game.CheckIn();
        Assert.NotNull(game.See().FindButton("SetConsolePanel"));
    }

    [Fact]
    public void EveryReplayEndsWithTheGameStillPlayable()
    {
        using var game = OpenDebugMenu();
        game.Tap("DiceAnimation");
        game.Step(1);
        Assert.Null(game.See().FindButton("CloseDebugMenu"));
        game.PlayUntilButton("ShowRetryErrorPopUp");

        game.Tap("ShowRetryErrorPopUp");
        game.TapWhenReady("Retry");
        // Nine seconds after Retry the screen still has no buttons, so the replayed wait lasts
        // longer than that before the menu returns.
        game.Step(9);
        Assert.Empty(game.See().Buttons);

        game.WaitForButton("OnClickFlashButton");
        var lineInput = game.Find<DebugMenu>().rosenIdInput;
        var line = lineInput.Text;
        game.Invoke(() => lineInput.Text = "no such line");
        game.Tap("OnClickFlashButton");
        Assert.Null(game.Loop.Scenes.FindComponent<RosenFinishEffect>());

        game.Invoke(() => lineInput.Text = line);
        game.Tap("OnClickFlashButton");
        // The effect must first be seen to exist and then to go. Waiting just for its absence
        // would succeed at once, before it had begun.
        game.StepUntil(() => game.Loop.Scenes.FindComponent<RosenFinishEffect>() is not null);
        game.StepUntil(() => game.Loop.Scenes.FindComponent<RosenFinishEffect>() is null);

        game.OpenMenu(DebugButton);
        // Empties the record, so that the ticket call awaited below must come after this point and
        // shows that the game plays on.
        game.TakeEvents();
        game.Tap("ReWipeAnimation");
        game.TapWhenReady("Close");
        game.StepUntil(() => game.Events.Calls.Contains("v4_useTickets"));
        game.PlayUntilIdle();
    }

    [Fact]
    public void PlayersAreGeneratedInThreesAndAFailedRequestStillEndsTheRun()
    {
        using var game = OpenDebugMenu();
        Assert.Null(game.See().FindButton("GeneratePlayer"));
        game.TapThrough("Generate players");
        game.ScrollTo("GeneratePlayer");
        // Ten players make three full requests of three, and the tenth is left over: 3 x 3 = 9.
        game.Find<DebugMenu>().generatePlayerCount.Text = "10";
        game.Fail("batchGeneratePlayer", Fault.Http500);

        game.Tap("GeneratePlayer");
        game.WaitForText("3 : 3");
        game.WaitForButton("GeneratePlayer");

        Assert.Equal(3, game.Events.Calls.Count(call => call == "batchGeneratePlayer"));
        // The count covers the players of all three requests, so the one that failed is included
        // in the 9.
        Assert.Contains(game.Logged, line => line.Message == "Generate Player is Completed for 9 players");
    }

    private static GameDriver OpenDebugMenu()
    {
        // The debug button exists only in a development build, so the option has to be set at the
        // start.
        var game = GameDriver.StartOnMap(options: new() { IsDevelopment = true });
        game.OpenMenu(DebugButton);
        return game;
    }

    private static void Enter(GameDriver game, string field, string text, string button)
    {
        // The first tap puts the typing into this field, and the last one hands the text over to
        // the menu.
        game.Tap(field);
        game.Type(text);
        game.Tap(button);
    }
}
