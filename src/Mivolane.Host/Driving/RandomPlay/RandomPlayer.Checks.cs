/*
 * Holds the checks that end a random run with a DriverException, to which Play adds the seed and
 * the latest actions. AwaitSomethingToTap guards each action; CheckTheWayBack runs after every
 * ActionsBetweenChecks actions, after the last one and once more after the final restart. It first
 * mends the network, then taps its way to a map at rest, and only then compares the map and the
 * game's data with the server's, since a pop-up or a request under way would upset both
 * comparisons.
 */
using Mivolane.Engine.Graphics;
using Mivolane.Game.Backend;
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Shell.Pages;
using Mivolane.Game.SystemValue;

namespace Mivolane.Host.Driving.RandomPlay;

// What has to hold however the player behaves.
public sealed partial class RandomPlayer
{
    // Longer than the longest walk followed by a request that hangs.
    private const double LongestWait = 120;
    private const int MostTapsBack = 80;

    /// <summary>The names and captions of the buttons that lead towards the map, the most direct first.</summary>
    private static readonly string[] WaysBack =
    [
        "Retry",
        "Close",
        "GuestNext",
        "HideDownloadPopUp",
        "OnSkipButtonTapped",
        "OnStartButtonTapped",
        "OnSkipDialogButton",
        "CloseDebugMenu",
        "OnClickChallenge",
        "OnClickNotSetChara",
        "OK",
        "つぎへ",
        "とじる",
        "もどる",
        "あとで",
        "つづける",
        "いまはしない",
        "OnSelected",
        "OnClickAnswerButton1",
        "Quit",
        "Guest",
    ];

    private ScreenView AwaitSomethingToTap()
    {
        while (true)
        {
            // Leaving the game has to satisfy the condition too: StepUntil would otherwise throw
            // as soon as it saw that the game was left, and the restart below would not be
            // reached.
            var screen = _game.WaitFor(
                screen => screen.Buttons.Count > 0 || _game.Session.Device.HasLeft,
                LongestWait,
                "something to tap"
            );
            if (!_game.Session.Device.HasLeft)
                return screen;
            Restart();
        }
    }

    /// <summary>With the network in order again, just closing what is open has to lead to a map that works.</summary>
    private void CheckTheWayBack()
    {
        Note("all is well again");
        _game.CallOffFaults();
        _game.SetNetwork(true);
        _game.SetLocation(true);

        for (var taps = 0; !IsRestingOnTheMap(); taps++)
        {
            // Counts rounds, not just taps: a restart or a round that finds nothing to tap uses
            // one up as well. After 80 rounds without rest the run fails.
            if (taps == MostTapsBack)
                throw Failure("The way back to the map does not end.");
            _game.WaitFor(
                screen => _game.Session.Device.HasLeft || IsOnTheMap(screen) || WayBack(screen) is not null,
                LongestWait,
                "a way back to the map"
            );
            if (_game.Session.Device.HasLeft)
                Restart();
            else if (WayBack(_game.See()) is { } button)
                Tap(button);
            // Gives the tap 30 frames to take effect; collecting right after reports an exception
            // close to the tap that led to it.
            _game.Step(0.5);
            CollectEvents();
        }

        CheckTheMap();
        CheckAgainstTheServer();
    }

    // A pop-up may be on its way, as just after midnight, so the map has to stay as it is for a while.
    private bool IsRestingOnTheMap()
    {
        if (!IsOnTheMap(_game.See()))
            return false;
        // Reached only if the map already looks idle, so a round with something open does not
        // spend these 720 frames.
        _game.Step(12);
        return IsOnTheMap(_game.See());
    }

    private bool IsOnTheMap(ScreenView screen) =>
        !_game.Session.Device.HasLeft
        && screen is { Scenes: [SceneName.MAIN_SCENE], Cover: false, Face: FaceType.IDLE }
        && screen.FindButton(CheckButton) is not null
        && screen.FindButton("CloseDebugMenu") is null;

    private ButtonView? WayBack(ScreenView screen)
    {
        // The order of WaysBack decides, not that of the screen: with "Quit" and "Close" both
        // showing, "Close" is taken. Names and captions must match in full.
        foreach (var way in WaysBack)
        {
            if (screen.Buttons.FirstOrDefault(button => button.Name == way || button.Label == way) is { } button)
                return button;
        }
        // The last resort, for a page with nothing to close. On the map page itself the result is
        // null, which keeps WaitFor stepping instead of tapping the same tab over and over.
        var mapTab = screen.FindButton("OnChangePageButton:" + MainSceneTabName.RouteMap);
        return mapTab is not null && Page != MainSceneTabName.RouteMap ? mapTab : null;
    }

    private string Page => _game.Resolve<UIManagerProvider>().GetActivePageName();

    private void CheckTheMap()
    {
        if (_game.Loop.Display.Items.ToArray().Any(item => item.Graphic is BlurEffect))
            throw Failure("The map stays blurred.");

        // The place comes from the server's record, so this compares what is drawn with what is
        // stored.
        var player = _game.ReadPlayer();
        var (lineId, stationId) = (player.LineId, player.StationId);
        var station = _game.Resolve<RouteManagerProvider>().GetStationFromStationId(stationId);
        var character = _game.Resolve<CharacterControllerProvider>().GetCharaCameraPosition();
        if (
            station is null
            || !(StandsAt(station.Node.Position, character) || WaitsToWalkIn(lineId, stationId, character))
        )
            throw Failure($"The character stands at {character}, not at station {stationId}, where the server has it.");

        // The map comes last, so its tab has a page to change from and the player ends up on the
        // map.
        foreach (var page in (string[])[MainSceneTabName.FootPrint, MainSceneTabName.RouteMap])
        {
            _game.Tap("OnChangePageButton:" + page);
            if (Page != page)
                throw Failure($"The tab does not open {page}.");
        }
    }

    private static bool StandsAt(Vector3 point, Vector3 character) => Vector3.Distance(point, character) <= 0.6f;

    // A line whose track begins before its first station is entered at the track's start, and the character walks in to
    // the station with its next move.
    private bool WaitsToWalkIn(string lineId, int stationId, Vector3 character)
    {
        // With two bare waypoints before station 5, a server that says 5 allows the character at
        // the first waypoint, within 0.6 of it. An empty track gives false before track[0] is
        // read.
        var track = _game.Resolve<RouteManagerProvider>().GetRosen(lineId);
        var firstStation = track
            .Select(waypoint => waypoint.GetInChildren<StationStatus>())
            .FirstOrDefault(found => found is not null);
        return track.Count > 0 && firstStation?.stationId == stationId && StandsAt(track[0].Position, character);
    }

    private void CheckAgainstTheServer()
    {
        var (game, server) = (_game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel(), _game.ReadPlayer());
        Compare("line", [game.SugorokuRosenId], [server.LineId]);
        Compare("station", [game.SugorokuStationId], [server.StationId]);
        Compare("character", [game.SelectedCharaId], [server.CharaId]);
        Compare("characters", game.GetCharaIdArray(), server.OwnedCharas);
        // Written as "station:count", say "12:3", so a missing station shows up as well as a wrong
        // count.
        Compare(
            "footprints",
            game.UserFootprintCount.Select(entry => $"{entry.Key}:{entry.Value}"),
            server.Footprints.Select(entry => $"{entry.Key}:{entry.Value.Count}")
        );
    }

    private void Compare<T>(string what, IEnumerable<T> game, IEnumerable<T> server)
    {
        // Sorting both sides makes order irrelevant, but duplicates still count: 1 1 2 does not
        // equal 1 2.
        if (!game.Order().SequenceEqual(server.Order()))
            throw Failure($"The game has {what} {string.Join(' ', game)}, the server {string.Join(' ', server)}.");
    }

    private DriverException Failure(string message) => new($"{message}\n{_game.See()}");
}
