/*
 * Plays the tutorial to its end, skips it, and breaks its final save, checking what is on the
 * screen and what the next start does. The constructor goes through the title first, so each test
 * begins with the tutorial scene open and the character panel still to be tapped. PlayStory and
 * Read step through the speeches, Skip takes the short way out, and AssertTutorialIsOver proves
 * the end by restarting the game. The tests work on the one driver that the constructor prepared.
 */
using System.Text.RegularExpressions;
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Tests.Flows;
using Mivolane.Game.Tests.Shell.Title;
using Mivolane.Game.Theme;
using Mivolane.Game.Tutorial;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Tutorial;

public sealed partial class TutorialFlowTests : IDisposable
{
    private readonly GameDriver _game = new();

    public TutorialFlowTests()
    {
        // Whatever the player had set, the tutorial plays with both on.
        _game.Preferences.SetInt(DevicePrefsKey.SE, 0);
        _game.Preferences.SetInt(DevicePrefsKey.VIBRATION, 0);
        _game.DownloadAndEnterTutorial();
        // Drops the title's events, so that the analytics list starts with what the tutorial
        // itself sends.
        _game.TakeEvents();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_story_can_be_seen_again_and_then_starts_the_game_for_good()
    {
        var tutorial = _game.Find<TutorialManager>();
        _game.TapWhenReady("OnCharaPanelNextButton");
        // Both switches were stored as 0 in the constructor, so the tutorial has turned them on.
        Assert.Equal(
            (1, 1),
            (_game.Preferences.GetInt(DevicePrefsKey.SE), _game.Preferences.GetInt(DevicePrefsKey.VIBRATION))
        );
        PlayStory();
        // The first showing has to leave the character and the next station changed, or the checks
        // after the restart would prove nothing.
        Assert.Equal(41.5f, tutorial.character.Node.Position.X);
        Assert.Equal(Palette.Base, tutorial.nextStation.backgroud.Color);

        _game.TapWhenReady("OnRestartTutorialButton");
        Assert.Equal(TutorialManager.StartPosition, tutorial.character.Node.Position);
        Assert.Equal(Palette.PrimaryAccent, tutorial.nextStation.backgroud.Color);
        PlayStory();

        _game.TapWhenReady("OnStartButtonTapped");
        Assert.Equal(["tapped_mivo_tutorial_again_btn", "tapped_mivo_tutorial_begin_btn"], _game.Events.Analytics[..2]);
        AssertTutorialIsOver();
    }

    [Fact]
    public void The_map_may_first_be_drawn_behind_the_welcomes_blur()
    {
        // Nothing has been tapped yet, so the frame is drawn with the welcome still open.
        _game.Bench(1);
        Assert.Empty(_game.Events.Exceptions);
    }

    [Fact]
    public void A_skip_that_is_called_off_returns_to_the_step_and_one_that_is_confirmed_ends_the_tutorial()
    {
        _game.TapWhenReady("OnCharaPanelNextButton");
        _game.WaitForButton("SpeechOk");
        // Kept to show that calling off the skip brings back the very same texts, not a later or
        // earlier step.
        var before = _game.See().Texts;

        _game.Tap("OnSkipDialogButton");
        Assert.Null(_game.See().FindButton("SpeechOk"));
        _game.TapWhenReady("OnCancelSkipButton");
        Assert.Equal(before, _game.See().Texts);

        Skip();
        AssertTutorialIsOver();
    }

    [Fact]
    public void A_skip_dialog_opened_while_the_character_is_revealed_stands_in_front_of_the_sparkles()
    {
        var sparkles = _game.Find<EffectManager>().Node;
        // Sparkles exist only for a while, so the dialog must be opened as soon as the first one
        // appears.
        _game.StepUntil(() => sparkles.Children.Count > 0);
        _game.Tap("OnSkipDialogButton");
        _game.Step(0.3);

        var drawn = _game.Drawn();
        var lastSparkle = drawn.FindLastIndex(node => node.IsWithin(sparkles));
        var firstOfDialog = drawn.FindIndex(node => node.IsWithin(_game.Find<TutorialManager>().skipDialog));
        // The list runs from back to front. If no sparkle was drawn the index is -1 and falls
        // below the range, and without a dialog the range itself is empty, so both cases fail as
        // well.
        Assert.InRange(lastSparkle, 0, firstOfDialog - 1);
    }

    [Fact]
    public void What_a_speech_points_at_stands_in_front_of_the_dim_that_it_lays_over_the_map()
    {
        var tutorial = _game.Find<TutorialManager>();
        _game.TapWhenReady("OnCharaPanelNextButton");
        Read(TutorialText.SpeechList[0], TutorialText.GetTicketMessage);
        // This speech is left unconfirmed, because tapping SpeechOk would move on and take away
        // what it points at.
        _game.WaitForText(Tag().Replace(TutorialText.SpeechList[1], ""));
        _game.WaitForButton("SpeechOk");

        var dim = ShownPixels.Of(_game, _game.Find<SpeechDim>().dim.Node);
        // A dim that is missing would overlap nothing and let the checks below pass for the wrong
        // reason.
        Assert.True(dim.Count > 100_000, "the map is not dimmed");
        foreach (var pointedAt in new[] { tutorial.ticketsImage, _game.Find<SpeechCompanion>().Node })
        {
            // Their shadows and smoothed edges let a little of the dim through.
            var shown = ShownPixels.Of(_game, pointedAt);
            // Up to a tenth is allowed: of 5000 pixels shown, 500 may also belong to the dim.
            Assert.InRange(shown.Within(dim), 0, shown.Count / 10);
        }
    }

    [Fact]
    public void The_end_waits_for_the_network_to_come_back()
    {
        _game.SetNetwork(false);
        Skip();
        _game.TapWhenReady("Retry");
        // Gives the pop-up just tapped time to go, so that the wait finds the one raised by the
        // second failure.
        _game.Step(1.5);
        _game.WaitForErrorPopUp(111);
        // The flag must stay unset while the save has not gone through, or the next start would
        // skip the tutorial.
        Assert.Equal(0, _game.Preferences.GetInt(DevicePrefsKey.TUTORIAL_FLAG, 0));

        _game.SetNetwork(true);
        _game.TapWhenReady("Retry");
        AssertTutorialIsOver();
    }

    [Fact]
    public void A_failed_save_is_sent_again_and_a_second_tap_starts_no_second_end()
    {
        _game.Fail("UpdateUserData", Fault.Http500);
        Skip();
        // Calls the handler directly as a second tap. The single fault goes to the first save, so
        // a second end would succeed and leave the tutorial, which the scene check below would
        // show.
        _game.Invoke(_game.Find<TutorialManager>().OnSkipButtonTapped);

        _game.WaitForErrorPopUp(111);
        Assert.Equal([SceneName.TUTORIAL_SCENE], _game.See().Scenes);
        _game.TapWhenReady("Retry");
        AssertTutorialIsOver();
    }

    private void PlayStory()
    {
        var speeches = TutorialText.SpeechList;
        // The ticket message comes between the first two speeches although it is not part of the
        // list.
        Read(speeches[0], TutorialText.GetTicketMessage, speeches[1]);
        _game.TapWhenReady("IntroductionNext");
        Read(speeches[2], speeches[3], speeches[4]);
        _game.TapWhenReady("IntroductionNext");
        Read(speeches[5], speeches[6], speeches[7]);
    }

    private void Read(params string[] speeches)
    {
        foreach (var speech in speeches)
        {
            // The screen shows the speech without its markup, so "<b>Go</b>" has to be looked for
            // as "Go".
            _game.WaitForText(Tag().Replace(speech, ""));
            _game.TapWhenReady("SpeechOk");
        }
    }

    private void Skip()
    {
        _game.TapWhenReady("OnSkipDialogButton");
        _game.TapWhenReady("OnSkipButtonTapped");
    }

    /// <summary>The backend has to know it too: a device that has forgotten must not show the tutorial again.</summary>
    private void AssertTutorialIsOver()
    {
        _game.WaitFor(screen => screen.Scenes is [SceneName.MAIN_SCENE]);
        // With the device's own flag gone, only the backend can send the restarted game to the
        // main scene.
        _game.Preferences.DeleteKey(DevicePrefsKey.TUTORIAL_FLAG);
        _game.Restart();
        _game.WaitForScene(SceneName.MAIN_SCENE, limit: 5);
    }

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tag();
}
