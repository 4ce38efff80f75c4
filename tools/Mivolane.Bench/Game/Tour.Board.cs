/*
 * Drives the legs of the tour that play on the map: the first day, the map itself, the end of a
 * line, the end of a lap and the quiz. Play starts a new game for each leg, so a leg brings its
 * player into position itself and takes nothing over from another. Within a leg the order is
 * fixed: a Visit or Watch starts from the screen that the stop before it left open, and frames
 * drawn between two stops count towards the later one.
 */
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.Route;
using Mivolane.Host.Driving;

namespace Mivolane.Bench.Game;

// The map, and all that a turn can open over it.
internal sealed partial class Tour
{
    public const string IdleMap = "map idle";

    private void FirstDay()
    {
        LeaveOutFirstFrame();
        // The picture is taken one second into the start-up, and the stop ends once the Close
        // button can be seen, which belongs to the news visited next.
        Watch("start-up to the map", () => _game.Step(1), () => _game.WaitForButton("Close"));
        // With no taps given, this only settles on what the Watch above ended at.
        Visit("start-up news");
        VisitButton("login bonus", PlayerSteps.SpeechOk);
        VisitText("station speech", "銀町 だよ！");
        VisitText("quiz notice", "クイズ");
        _game.PlayUntilIdle();
        Visit("no footprints yet", "ToggleDisplay");
        Tap("OK");
        _game.TapCheckIn();
        VisitButton("footprint", "CloseFootPrintPopup");
        VisitButton("first footprint", "CloseFootPrintFirstPopup");
        VisitText("mission cleared", "きっぷ 1まい / セルノ駅");
        _game.PlayUntilIdle();

        _game.Ride(1101);
        _game.TapCheckIn();
        VisitText("distance speech", "移動したよ！");
        Watch("walking", () => Tap(PlayerSteps.SpeechOk), () => _game.PlayUntilIdle());

        _game.WaitUntilHour(13);
        _game.WaitUntilHour(13);
        VisitText("new day", "日付けがかわりました");
        VisitText("die speech", "サイコロチャンス！");
        // Looked up once, before the die shows, because both the start and the end of the stop are
        // read from this node's ActiveSelf.
        var die = _game.Find<DiceAnimation>().Node;
        Watch(
            "die",
            () =>
            {
                _game.PlayUntil(_ => die.ActiveSelf);
                _game.Step(4.8);
            },
            () => _game.StepUntil(() => !die.ActiveSelf)
        );
    }

    private void Map()
    {
        BecomeVeteran();
        Visit("check-in", () => _game.CheckIn());
        Visit(IdleMap, () => _game.Step(5));
        Visit("character message", () => _game.Tap(375, 790), settle: 0.6);
        // Two drags of 400 down and two of 400 back up, with the picture between them, so that the
        // drags cancel out.
        Watch("map dragged", () => Fling(2, 600, 1000), () => Fling(2, 1000, 600));
        Watch("map zooming", () => Zoom(-1), () => Zoom(1));
        Visit("footprint badges", "ToggleDisplay");
        // Both halves zoom out, 20 notches in all, and nothing zooms back in: the overview stops
        // below need the map left this far out.
        Watch("zooming out to heat circles", () => Zoom(-1), () => Zoom(-1));
        Visit("overview with heat circles");
        Watch("overview dragged", () => Fling(2, 600, 1000), () => Fling(2, 1000, 600));
        Visit("jump to the last footprint", "ShowFootPrintView");
        Visit("back to the character", "ShowCharacterView");

        // Set only now, because the check-in at the start of this leg has to succeed.
        _game.Fail("v2_checkLocation", Fault.Http500);
        Visit("error pop-up", PlayerSteps.CheckButton);
    }

    private void Zoom(int direction)
    {
        // Ten notches of 0.2 seconds each give two seconds of frames per call, so the redrawing
        // between notches is measured too.
        for (var notch = 0; notch < 10; notch++)
        {
            _game.Wheel(375, 700, direction);
            _game.Step(0.2);
        }
    }

    private void LineChange()
    {
        // With one stop left, the check-in at noon is enough to finish the line.
        FinishLineByBonus(() => _game.StandOnLine("21", stopsLeft: 1));
        var segments = _game.Resolve<RouteManagerProvider>().GetRouteLine("21");
        Watch(
            "line flash",
            () =>
            {
                _game.PlayUntil(_ => segments.Any(segment => segment.Z < 0));
                _game.Step(1.1);
            },
            () => _game.WaitForText("路線クリア！")
        );
        Visit("line cleared");
        VisitButton("line selection", "OnSelected");
        Scroll("line selection scrolling", flings: 2);
        Visit("line confirmation", "OnSelected");
        Watch("character reveal", () => Tap("OnClickChallenge"), () => _game.WaitForButton("OnClickSetChara"));
        Visit("character won");
        Tap("OnClickSetChara");
        VisitText("departure", "しゅっぱつ しんこう！");
    }

    private void EndOfLap()
    {
        // Ending stage 5 of lap 1 ends the lap as well, so the lap effect and the lap prize follow
        // the stage prize.
        FinishLineByBonus(() => _game.StandBeforeEndOfStage(lap: 1, stage: 5));
        VisitButton("stage prize", "PrizeNext");
        Watch(
            "lap effect",
            () =>
            {
                Tap("PrizeNext");
                _game.Step(0.8);
            },
            () => _game.WaitForText("会員認定トロフィー")
        );
        VisitButton("lap prize", "PrizeNext");
        VisitButton("new line", "OnNextClicked");
        VisitText("stage opened", "ステージ開放！");
    }

    private void FinishLineByBonus(Action place)
    {
        // The player is placed before the map is awaited, and SkipToMap then discards the frames
        // so far. The check-in comes last and its outcome is not awaited here: the caller's next
        // stop plays it out and is charged for its frames.
        place();
        SkipToMap();
        _game.WaitUntilHour(12);
        _game.TapCheckIn();
    }

    private void Quiz()
    {
        SkipToMap();
        Visit("quiz question", () =>
        {
            Tap("OnClickQuizButton");
            _game.WaitForButton("OnClickAnswerButton1");
        });
        // Tap steps half a second after the button, so the picture shows the answer just given,
        // before the close button is awaited.
        Watch("quiz answer", () => Tap("OnClickAnswerButton1"), () => _game.WaitForButton("OnClickCloseButton"));
        Visit("quiz explanation");
        Tap("OnClickCloseButton");
        VisitButton("quiz tickets", PlayerSteps.SpeechOk);
    }
}
