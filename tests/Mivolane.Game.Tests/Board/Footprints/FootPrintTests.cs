/*
 * Checks the footprints a player leaves at stations: the pop-ups after a check-in, the badges and
 * heat map on the board, and their drawing order. Some tests play through real taps, while others
 * use Rebuild to put counts straight into the player data and have the overlay built from them.
 * Badges then reads the built badges back as "station:count", so a stale or doubled one shows up
 * in the comparison. The near and far views depend on the camera's height and on the toggle.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Footprints;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Footprints;

public sealed class FootPrintTests
{
    private const string Toggle = "ToggleDisplay";

    [Fact]
    public void Only_the_very_first_footprint_is_explained_before_the_turn_goes_on()
    {
        using var game = GameDriver.StartOnMap();
        game.TapCheckIn();
        Assert.True(game.WaitForText("あしあとゲット").Shows("セルノ"));
        game.TapWhenReady("CloseFootPrintPopup");
        game.WaitForButton("CloseFootPrintFirstPopup");
        // Waits three seconds with the explanation open: the cover must stay up, as the turn may
        // go on only after it is closed.
        game.Step(3);
        Assert.True(game.See().Cover);
        game.PlayUntilIdle();
        // The exact list checks that the explanation follows the footprint's own pop-up and that
        // both come only once.
        Assert.Equal(
            [
                FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_GET,
                FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_FIRSTGET,
            ],
            game.TakeEvents().Analytics.Where(key => key.Contains("popup_ashiato"))
        );

        // A second footprint at another station shows its pop-up, but the explanation for the
        // first one must not return.
        game.Ride(1041);
        var texts = game.CheckIn();
        Assert.Contains("つきの橋", texts);
        Assert.DoesNotContain("はじめてのあしあと", texts);
        Assert.Equal(["1039:1", "1041:1"], Badges(game));

        game.Tap("ShowFootPrintView");
        // The view moves the camera to a new place and opens its panel.
        MapSteps.AssertNear(new(42.5f, -69.5f, -13), game.CameraPosition());
        Assert.True(game.Find<ShowFootPrintViewController>().scalerRectTransform.ActiveInHierarchy);
    }

    /// <summary>
    /// Both buttons lead to the same explanation but report different analytics keys.
    /// </summary>
    [Theory]
    [InlineData(Toggle, FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_NOGET)]
    [InlineData("ShowFootPrintView", FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_ASHIATO_VIEW)]
    public void Without_a_footprint_the_buttons_only_explain(string button, string key)
    {
        using var game = GameDriver.StartOnMap();
        var camera = game.CameraPosition();

        game.Tap(button);
        game.WaitForText("まだあしあとがないよ");
        game.TapWhenReady("OK");

        // The toggle must still be off after the tap, and the camera must not have moved.
        Assert.Equal("OFF", game.WaitForButton(Toggle).Label);
        Assert.Contains(key, game.Events.Analytics);
        Assert.Equal(camera, game.CameraPosition());
    }

    [Fact]
    public void The_overlay_shows_badges_from_near_and_heat_from_far()
    {
        using var game = GameDriver.StartOnMap();
        // Besides two real stations, the counts hold a key that is no number and the number 99999.
        // Neither may stop the overlay from being built.
        var overlay = Rebuild(
            game,
            new()
            {
                ["1040"] = 1234,
                ["1041"] = 2,
                ["no number"] = 1,
                ["99999"] = 1,
            }
        );
        // Building alone shows nothing; the badges wait for the toggle.
        Assert.False(game.See().Shows("1,234"));

        game.Tap(Toggle);
        // The switch lies at a height of -25: at -24.9 the badges show and the heat map rests, and
        // at exactly -25 it is the other way round.
        game.PlaceCamera(40, -70, -24.9f);
        Assert.True(game.See().Shows("1,234"));
        Assert.False(game.Find<HeatMapGraphic>().IsRunning);

        game.PlaceCamera(40, -70, -25);
        Assert.False(game.See().Shows("1,234"));
        Assert.True(game.Find<HeatMapGraphic>().IsRunning);

        // Hiding stops the heat map, and showing it again from the same height must restart it
        // without a camera move.
        game.Invoke(overlay.HideFootPrint);
        Assert.False(game.Find<HeatMapGraphic>().IsRunning);
        game.Invoke(overlay.ShowFootPrint);
        Assert.True(game.Find<HeatMapGraphic>().IsRunning);
    }

    [Fact]
    public void The_badge_of_the_characters_station_stands_in_front_of_it_and_what_it_says_in_front_of_the_badge()
    {
        using var game = GameDriver.StartOnMap();
        var overlay = Rebuild(game, new() { ["1039"] = 7 });
        game.Tap(Toggle);
        var character = game.Find<CharacterController>();
        game.Invoke(() => character.TapCharacter("やあ"));
        // Gives the speech bubble time to appear, as it has to be among the drawn nodes.
        game.Step(0.3);

        // Nodes are listed in drawing order, so a later one lies in front.
        var drawn = game.Drawn();
        var badge = overlay.rootGO.GetAllInChildren<StationFootprint>().Single(badge => badge.GetStationId() == 1039);
        // Takes the character's last node but the first of the badge and of the words, so the
        // whole figure has to lie behind both.
        var (figure, count, words) = (
            drawn.FindLastIndex(node => node.Tag == CharacterLayout.Tag),
            drawn.FindIndex(node => node.IsWithin(badge.Node)),
            drawn.FindIndex(node => node.IsWithin(character.tweetParent))
        );
        // A search without a match gives -1, so the chain also fails when one of the three is not
        // drawn at all.
        Assert.True(figure >= 0 && figure < count && count < words, $"{figure} < {count} < {words}");
    }

    [Fact]
    public void A_visit_raises_its_badge_and_a_rebuild_deepens_its_circle_without_leaving_the_old_one()
    {
        using var game = GameDriver.StartOnMap();
        var overlay = Rebuild(game, new() { ["1041"] = 2 });

        game.Invoke(() => overlay.IncrementCount(1041));
        Assert.Equal(["1041:3"], Badges(game));
        // Raising 2 to 3 changes the badge's number only; the circle keeps the look it was built
        // with.
        Assert.False(Assert.Single(overlay.groundRootGO.GetAllInChildren<HeatCircleComponent>()).IsDeep);

        Rebuild(game, new() { ["1041"] = 3 });
        Assert.Equal(["1041:3"], Badges(game));
        // Three visits make the circle deep after a rebuild. Single fails if the earlier circle is
        // still there.
        Assert.True(Assert.Single(overlay.groundRootGO.GetAllInChildren<HeatCircleComponent>()).IsDeep);
    }

    [Fact]
    public void A_footprint_before_the_overlay_is_built_is_left_to_the_build()
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        // Stops as soon as the main scene exists, before its overlay has been built.
        game.StepUntil(() => game.Loop.Scenes.Find(SceneName.MAIN_SCENE) is not null);

        game.Invoke(() => game.Find<FootPrintDisplayController>().IncrementCount(1041));

        // The early visit must neither fail nor create a badge by itself.
        Assert.Empty(Badges(game));
    }

    private static FootPrintDisplayController Rebuild(GameDriver game, Dictionary<string, int> counts)
    {
        // Replaces the player's counts as a whole, so stations from earlier counts drop out of the
        // next build.
        game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel().UserFootprintCount = counts;
        var overlay = game.Find<FootPrintDisplayController>();
        game.Invoke(overlay.CreateFootPrints);
        // Lets the built overlay take part in drawn frames before a test looks at it.
        game.StepFrames();
        return overlay;
    }

    /// <summary>
    /// Reads the number from the badge's text, not from the player data, so it tells what is really
    /// shown: "1041:3" is station 1041 with three visits.
    /// </summary>
    private static IEnumerable<string> Badges(GameDriver game) =>
        game.Find<FootPrintDisplayController>()
            .rootGO.GetAllInChildren<StationFootprint>()
            .Select(badge => $"{badge.GetStationId()}:{badge.countText.Text}");
}
