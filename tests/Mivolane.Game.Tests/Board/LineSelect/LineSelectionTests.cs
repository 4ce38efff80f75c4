/*
 * Checks how a player gets from the end of one line to the next, by playing the game through a
 * GameDriver and then reading the screen and the player record. The line-end tests start from
 * LineEnds.OfLine, run to the line choice, tap a line and confirm it with the Challenge button.
 * What follows depends on the answer about the character or on a failure, which has to be arranged
 * before the tap that makes the call. The grouping test needs no game and calls
 * RosenRows.GroupByArea directly.
 */
using Mivolane.Engine.Graphics;
using Mivolane.Game.Board.LineSelect;
using Mivolane.Game.Tests.Flows;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;
using Mivolane.Server.Rules;

namespace Mivolane.Game.Tests.Board.LineSelect;

public sealed class LineSelectionTests
{
    private const string Challenge = "OnClickChallenge";

    /// <summary>
    /// Only an accepted OnClickSetChara brings chara12000. A refused request and a declined offer
    /// both leave chara68000, while the line becomes 12 in each case.
    /// </summary>
    [Theory]
    [InlineData("OnClickSetChara", false, "chara12000")]
    [InlineData("OnClickSetChara", true, "chara68000")]
    [InlineData("OnClickNotSetChara", false, "chara68000")]
    public void A_picked_line_brings_its_character_which_rides_only_once_it_is_set(
        string answer,
        bool isRefused,
        string rider
    )
    {
        using var game = LineEnds.OfLine("11");
        game.PlayUntilButton("こはね線");
        Assert.True(game.See().Shows("ステージ２"));
        Assert.Null(game.See().FindButton("あおば線"));
        // Empties the event record, so that the first two analytics keys checked below belong to
        // this pick and not to the play before it.
        game.TakeEvents();
        if (isRefused)
            game.Fail("selectChara", Fault.Code((int)ErrorCode.CANT_CHANGE_CHARA));

        game.Tap("こはね線");
        game.TapWhenReady(Challenge);
        // The text comes up before the answer button does, so the answer has to be waited for and
        // not tapped at once.
        Assert.Null(game.WaitForText("こはねっち").FindButton(answer));
        game.TapWhenReady(answer);
        game.PlayUntilIdle();

        var player = game.ReadPlayer();
        Assert.Equal(("12", rider), (player.LineId, player.CharaId));
        // The running game's own model is checked beside the player record, since a refused change
        // must not leave the two apart.
        Assert.Equal(rider, game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel().SelectedCharaId);
        Assert.Equal(
            ["viewed_mivo_popup_route_confirmation", "viewed_mivo_popup_chara_get"],
            game.Events.Analytics.Take(2)
        );
        Assert.False(IsBlurred(game));
    }

    [Fact]
    public void After_going_back_or_a_refusal_the_player_can_still_take_a_line()
    {
        using var game = LineEnds.OfLine("21");
        game.PlayUntilButton("OnSelected");
        Pick(game, "ハルモ線");
        game.WaitForText("経由：ハルモ");

        game.TapWhenReady("OnClickReselect");
        Pick(game, "みのり支線");
        // The second pick must not keep the route text of the line that was given up.
        Assert.False(game.WaitForText(" ～ ").Shows("経由："));

        // The two failures take different ways back. An error code ends in a dialog whose Close
        // returns to the confirmation, still blurred; a garbled answer offers Retry, which
        // completes the choice without another tap on Challenge.
        game.Fail("v3_selectRosen", Fault.Code((int)ErrorCode.JSON_PARSE_ERROR));
        game.TapWhenReady(Challenge);
        game.TapWhenReady("Close");
        game.WaitForButton(Challenge);
        Assert.True(IsBlurred(game));

        game.Fail("v3_selectRosen", Fault.Garbage);
        game.Tap(Challenge);
        game.TapWhenReady("Retry");
        game.WaitForText("ちびみの");
        game.PlayUntilIdle();
        Assert.Equal("29-2", game.ReadPlayer().LineId);
    }

    [Fact]
    public void A_stored_line_that_the_world_no_longer_has_leads_to_the_line_choice_at_start_up()
    {
        using var game = new GameDriver(new() { SkipTutorial = true });
        game.EditPlayer(player => player.LineId = "nope");

        game.PlayUntilButton("OnSelected");
        Assert.True(game.See().Shows("ルーネ線"));
        Assert.Equal((Player.NoLine, 0), (game.ReadPlayer().LineId, game.ReadPlayer().StationId));
    }

    [Fact]
    public void The_high_speed_stage_has_no_areas_and_sets_the_character_by_itself()
    {
        using var game = LineEnds.OfLine("86");
        game.PlayUntilButton("みやび新幹線");
        // Intersect keeps only those of the two names that are on screen, so the result proves
        // that the stage title is shown and the area header 新幹線 is not.
        Assert.Equal(["新幹線ステージ"], game.See().Texts.Intersect(["新幹線ステージ", "新幹線"]));

        game.Tap("みやび新幹線");
        game.TapWhenReady(Challenge);
        game.WaitForButton("OnNextButton");
        Assert.Null(game.See().FindButton("OnClickSetChara"));
        game.PlayUntilIdle();

        Assert.Equal("chara87000", game.ReadPlayer().CharaId);
        Assert.DoesNotContain("selectChara", game.Events.Calls);
    }

    [Fact]
    public void Lines_stand_under_the_headers_of_their_areas()
    {
        // The input order differs from the expected order both between areas and within ソビラ, where
        // "a" comes later but has a Priority and so must precede "b". The header 新幹線 also goes
        // without the ending エリア.
        PacksModel[] packs =
        [
            new() { Area = "新幹線", RosenName = "e" },
            new() { Area = "ケルハ", RosenName = "d" },
            new() { Area = "ソビラ", RosenName = "b" },
            new() { Area = "ミトナ", RosenName = "c" },
            new()
            {
                Area = "ソビラ",
                RosenName = "a",
                Priority = 1,
            },
        ];

        var rows = RosenRows.GroupByArea(packs, new NoIcons());

        Assert.Equal(
            ["ソビラエリア", "a", "b", "ミトナエリア", "c", "ケルハエリア", "d", "新幹線", "e"],
            rows.Select(row => row is RosenHeader header ? header.AreaName : ((PacksModel)row).RosenName)
        );
    }

    private static void Pick(GameDriver game, string line)
    {
        game.WaitForButton("OnSelected");
        // Scrolls half a second at a time until the line is on screen. The limit of 20 turns, ten
        // seconds of game time, ends the search for a line that never appears.
        for (var turns = 0; turns < 20 && game.See().FindButton(line) is null; turns++)
        {
            game.Wheel(375, 812, -1);
            game.Step(0.5);
        }
        game.Tap(line);
    }

    /// <summary>
    /// Expects a node with the blur tag and a BlurEffect on it; without either this throws instead
    /// of returning false.
    /// </summary>
    private static bool IsBlurred(GameDriver game) =>
        game.Loop.Scenes.FindWithTag(Tags.CameraBlur)!.Get<BlurEffect>()!.Enabled;

    /// <summary>
    /// Answers each id with an empty asset, so that grouping can be tested without loading icons.
    /// </summary>
    private sealed class NoIcons : RosenRepositoryProvider
    {
        public RosenDataAsset GetRosen(string? rosenId) => new();
    }
}
