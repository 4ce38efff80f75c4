/*
 * Draws one weighted action for the screen that Run has waited for, carries it out through the
 * GameDriver, then lets a random number of frames pass. The chance comes from _random, so the
 * number and order of draws belong to what a seed means: one draw more, even an unused one,
 * changes the rest of the run. The actions note themselves before they act, so the history in a
 * failure also names the one that failed.
 */
using static System.FormattableString;

namespace Mivolane.Host.Driving.RandomPlay;

// What the player does next.
public sealed partial class RandomPlayer
{
    private const string CheckButton = "OnClickCheckButton";

    // Parts of function names and paths. The empty one spoils whatever request comes next.
    private static readonly string[] Requests =
    [
        "",
        "Login",
        "UpdateUserData",
        "GetTitleData",
        "createNewPlayerData",
        "getSpecialCharaDatas",
        "getLoginBonus",
        "useTickets",
        "getRosen",
        "getActiveRosenList",
        "getRosenData",
        "selectChara",
        "selectRosen",
        "getRanking",
        "getPoolTickets",
        "checkLocation",
        "getQuiz",
        "answerQuiz",
        "giveMissionReward",
        "Mainte.json",
        "MissionList.json",
        "News.json",
        "MivolaneFan.json",
        "/sw/",
        "/pack/",
    ];

    private void Act(ScreenView screen)
    {
        // The bounds add up, out of 200: a draw of 125 misses the first and lands below 134, so 12
        // draws in 200, or 6%, tap twice. Crash and Restart get one draw each.
        Action action = _random.Next(200) switch
        {
            < 122 => () => Tap(PickButton(screen)),
            < 134 => () => TapTwice(PickButton(screen)),
            < 142 => () => TapOneAfterAnother(PickButton(screen), PickButton(screen)),
            < 148 => () => TapWithTwoFingers(PickButton(screen), PickButton(screen)),
            < 160 => TouchAnywhere,
            < 176 => Ride,
            < 180 => PassTime,
            < 190 => SpoilARequest,
            < 198 => FlipASwitch,
            < 199 => Crash,
            _ => Restart,
        };
        action();

        // Often too soon for what the action began to have ended.
        var frames = Pick(0, 1, 3, 8, 20, 30, 45, 70);
        // After 0 frames the next action can meet the very same frame, because WaitFor looks
        // before it steps.
        _game.StepFrames(frames);
        Note(Invariant($"  ({frames} frames)"));
    }

    // Left to chance alone, the player would browse the pages and hardly ever play.
    private ButtonView PickButton(ScreenView screen)
    {
        if (screen.FindButton(CheckButton) is { } checkIn && Chance(0.35))
            return checkIn;
        if (screen.FindButton("Retry") is { } retry && Chance(0.9))
            return retry;
        // Draws a kind first, the name up to its colon, then a button of that kind. Nine buttons
        // "A:1" to "A:9" beside one "B" thus leave "B" an even chance. The screen must have a
        // button.
        var kind = Pick([.. screen.Buttons.GroupBy(button => button.Name.Split(':')[0])]);
        return Pick([.. kind]);
    }

    private void Tap(ButtonView button)
    {
        Note($"tap {button}");
        _tally.Buttons.Add(button.Name.Split(':')[0]);
        _game.Tap(button);
    }

    private void TapTwice(ButtonView button) => TapOneAfterAnother(button, button);

    private void TapOneAfterAnother(ButtonView first, ButtonView second)
    {
        Tap(first);
        _game.StepFrames(_random.Next(6));
        Tap(second);
    }

    private void TapWithTwoFingers(ButtonView first, ButtonView second)
    {
        // Both fingers are down before either lifts. This goes past Tap, so the tally does not
        // count these buttons.
        Note($"tap {first} and {second} at once");
        _game.Down(first.X, first.Y);
        _game.Down(second.X, second.Y, finger: 1);
        _game.Loop.Input.Up(0);
        _game.Up(finger: 1);
    }

    private void TouchAnywhere()
    {
        var (from, to) = (Anywhere(), Anywhere());
        var how = Pick("tap", "drag", "wheel", "hold");
        Note(Invariant($"{how} at {from.X} {from.Y}"));
        switch (how)
        {
            case "tap":
                _game.Tap(from.X, from.Y);
                break;
            case "drag":
                _game.Drag(from, to);
                break;
            case "wheel":
                _game.Wheel(from.X, from.Y, _random.Next(-8, 9));
                break;
            // A hold is a drag that ends where it began, over 90 frames.
            default:
                _game.Drag(from, from, frames: 90);
                break;
        }

        Vector2 Anywhere() => new(_random.Next(750), _random.Next(1624));
    }

    private void Ride()
    {
        var map = _game.Session.Traveller.Map;
        var station = Chance(0.5) ? Pick(map.Stations).Id : Pick(map.Lines[0].Stops);
        var isLeap = Chance(0.1);
        Note(Invariant($"{(isLeap ? "leap to" : "ride")} {station}"));
        if (isLeap)
            _game.Locate(map.Station(station).Lat, map.Station(station).Lng);
        else
            _game.Ride(station);
    }

    // To just before noon or midnight, which then falls into whatever comes next.
    private void PassTime()
    {
        // At 09:00 the boundary is noon, at 15:00 the coming midnight; one time in four it is a
        // day later.
        var boundary = _game.Now.Date.AddHours(_game.Now.Hour < 12 ? 12 : 24).AddDays(Pick(0, 0, 0, 1));
        var wait = boundary.AddSeconds(-_random.Next(8)) - _game.Now;
        Note(Invariant($"wait until just before {boundary:s}"));
        // At 11:59:58 with 5 seconds drawn, the wait would be -3 s, so it is cut to zero.
        _game.MoveClock(wait > TimeSpan.Zero ? wait : TimeSpan.Zero);
    }

    private void SpoilARequest()
    {
        var target = Pick(Requests);
        // Drawn even if another fault is picked. It stands twice among the seven choices below, so
        // it comes up at least two times in seven.
        var closable = Invariant($"code:{Pick(7, 10, 12, 13, 14, 15, 16, 23, 24)}");
        var how = Pick(
            "garbage",
            "empty",
            "http500",
            "hang",
            closable,
            closable,
            Invariant($"code:{_random.Next(1, 112)}")
        );
        Note($"fail '{target}' {how}");
        _game.Fail(target, Fault.Parse(how));
    }

    private void FlipASwitch()
    {
        // Network has half the draws. CheckTheWayBack later turns network and location on again.
        var (what, isOn) = (Pick("network", "network", "location", "foreground"), Chance(0.7));
        Note($"{what} {(isOn ? "on" : "off")}");
        if (what == "network")
            _game.SetNetwork(isOn);
        else if (what == "location")
            _game.SetLocation(isOn);
        else
        {
            _game.Background();
            _game.Foreground();
        }
    }
}
