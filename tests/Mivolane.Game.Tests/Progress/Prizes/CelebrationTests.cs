/*
 * Plays the ends of stages and laps and checks what is celebrated: medals, lap prizes, newly
 * opened lines and the effects around them. LineEnds.OfStage supplies a game at the end of the
 * given stage, and tests move through the cards with the Next button until a line can be chosen.
 * Stage 5 also ends the lap, so a lap prize and possibly a new line follow. The last test checks
 * the prize table directly, without a game.
 */
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Progress.Prizes;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Progress.Prizes;

public sealed class CelebrationTests
{
    private const string Next = "PrizeNext";
    /// <summary>
    /// Belongs to the choice of the next line, so its appearance marks the end of the celebrations.
    /// </summary>
    private const string AnyLine = "OnSelected";

    [Fact]
    public void A_cleared_stage_earns_its_medal_and_leads_to_the_next_stage_even_past_a_failed_line_list()
    {
        using var game = LineEnds.OfStage(lap: 1, stage: 1);
        game.PlayUntilButton(Next);
        Assert.Superset(new HashSet<string> { "ステージクリア", "ステージ１" }, game.See().Texts.ToHashSet());
        Assert.Contains("viewed_mivo_popup_completed_stage", game.Events.Analytics);
        Assert.Contains(SEValue.SPECIAL_04, game.Events.Sounds);

        // The fault is set before Next is tapped, because that tap leads to the fetch of the line
        // list. Retry must then reach stage 2 without losing the cleared stage.
        game.Fail("v3_getRosen", Fault.Code((int)ErrorCode.JSON_PARSE_ERROR));
        game.Tap(Next);
        game.PlayUntilButton("Retry");
        game.Tap("Retry");

        game.WaitForButton(AnyLine);
        Assert.True(game.See().Shows("ステージ２"));
        // The celebration's effects must not outlive it.
        Assert.Empty(game.Find<EffectManager>().Node.Children);
    }

    [Fact]
    public void The_first_lap_ends_with_the_fifth_medal_the_trophy_and_a_new_line()
    {
        using var game = LineEnds.OfStage(lap: 1, stage: 5);
        game.PlayUntilButton(Next);
        Assert.True(game.See().Shows("新幹線ステージ"));
        // Empties the events after the stage medal, so the vibrations and calls below belong to
        // the trophy and the new line.
        game.TakeEvents();

        game.Tap(Next);
        game.WaitForText("会員認定トロフィー");
        game.TapWhenReady(Next);
        Assert.Equal(3, game.Events.Vibrations);
        Assert.Contains("viewed_mivo_popup_completed_round", game.Events.Analytics);

        game.WaitForText("しまめぐり線");
        game.TapWhenReady("OnNextClicked");
        game.WaitForText("ステージ開放！");
        // The new line's data is fetched first and the list of lines after it.
        Assert.Equal(["v3_getRosenData", "v3_getRosen"], game.Events.Calls);

        var client = game.Resolve<PlayFabManagerProvider>();
        Assert.Equal(["71"], client.GetPlayerDataApiModel().ExtendRosen);
        Assert.Equal(
            ["71"],
            client.GetRosenApiModel().Packs.Values.Where(line => line.IsNew).Select(line => line.FullRosenId)
        );

        // Every character is owned by now, so none is presented.
        Assert.DoesNotContain("キャラゲット", game.PlayUntilIdle());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void What_celebrates_a_prize_falls_over_its_card_as_it_opens(int stage, bool isLapEnd)
    {
        using var game = LineEnds.OfStage(lap: 1, stage);
        game.WaitForScene(SceneName.MAIN_SCENE);
        var card = game.Find<PrizePanelController>().popupPanel;
        game.PlayUntil(_ => card.PopUp.IsActive());
        if (isLapEnd)
        {
            // The lap prize reuses the same card. Waiting for it to close before waiting for it to
            // open keeps the stage medal from being mistaken for the lap prize.
            game.TapWhenReady(Next);
            game.StepUntil(() => !card.PopUp.IsActive());
            game.StepUntil(() => card.PopUp.IsActive());
        }
        // Nearly open: once it is, stars take the place of what fell before.
        game.StepUntil(() => card.Medal.Node.ScreenRect.Size.X > 300);

        // Counts the effect pixels inside the medal's rectangle and asks for at least 500, so
        // effects that fall beside or behind the card do not pass.
        var effects = ShownPixels.Of(game, game.Find<EffectManager>().Node);
        Assert.InRange(effects.Within(card.Medal.Node.ScreenRect), 500, int.MaxValue);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Past_the_first_lap_no_stage_earns_a_medal(int stage, bool isLapEnd)
    {
        using var game = LineEnds.OfStage(lap: 2, stage);

        var texts = game.PlayUntilButton(AnyLine);

        // On the second lap stage 4 brings no prize, and stage 5 brings the lap's stamp alone.
        Assert.DoesNotContain("ステージクリア", texts);
        Assert.Equal(isLapEnd, texts.Contains("2 周記念切手"));
    }

    [Fact]
    public void A_new_line_that_cannot_be_fetched_goes_unannounced()
    {
        using var game = LineEnds.OfStage(lap: 3, stage: 5);
        // The lap prize does not depend on this call, so it is still shown; the new line is
        // dropped without an announcement and the player can choose a line.
        game.Fail("v3_getRosenData", Fault.Code((int)ErrorCode.JSON_PARSE_ERROR));

        var texts = game.PlayUntilButton(AnyLine);

        Assert.Contains("3 周記念切手", texts);
        Assert.DoesNotContain("ステージクリア", texts);
        Assert.DoesNotContain("あたらしい路線", texts);
        Assert.False(game.See().Shows("新路線"));
    }

    [Fact]
    public void Past_the_fiftieth_lap_the_medal_is_gold_and_no_line_opens()
    {
        using var game = LineEnds.OfStage(lap: 51, stage: 5);
        game.PlayUntilButton(Next);
        Assert.Superset(new HashSet<string> { "周回クリア", "51", "51 周記念GOLD" }, game.See().Texts.ToHashSet());

        game.PlayUntilButton(AnyLine);
        // Laps beyond 50 open no further line, so its data must not even be requested.
        Assert.DoesNotContain("v3_getRosenData", game.Events.Calls);
    }

    [Theory]
    [InlineData(1, "会員認定トロフィー", "ミボラネ会員", true)]
    [InlineData(9, "9 周記念切手", "10 周まで", false)]
    [InlineData(10, "ピクロ会員 認定", "ピクロ会員", true)]
    [InlineData(11, "11 周記念Tシャツ", "11 周", false)]
    [InlineData(30, "ホルナ会員 認定", "ホルナ会員", true)]
    [InlineData(49, "49 周記念クリスタル盾", "49 周", false)]
    [InlineData(50, "ラグモア会員 認定", "ラグモア会員", true)]
    [InlineData(51, "51 周記念GOLD", "51 周おめでとう", true)]
    public void Each_lap_has_its_own_prize(int lap, string name, string mention, bool isMilestone)
    {
        // Prizes are indexed from 0 and colours by the lap itself: lap 9 is prize 8. Laps 1, 10,
        // 30, 50 and 51 take the milestone colours, while 9, 11 and 49 do not.
        var prize = Prize.Of(PrizeType.Lap, lap - 1);

        Assert.Equal(name, prize.Name);
        Assert.Contains(mention, prize.Message);
        Assert.Equal(isMilestone, PrizeColors.OfLap(lap) == PrizeColors.Milestone);
    }
}
