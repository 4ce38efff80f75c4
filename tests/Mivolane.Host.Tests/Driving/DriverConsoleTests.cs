/*
 * Feeds text commands to the driver console and checks both the JSON it answers and what happened
 * to the game behind it. Each test gets a fresh guest game with one console on top, and may look
 * at the game directly as well. Do is for commands that answer with a bare {}, and Ask is for
 * those that report something. A refused command answers with the single key "error", so it fails
 * the test when sent through Do.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Mivolane.Host.Tests.Driving;

public sealed class DriverConsoleTests : IDisposable
{
    private readonly GameDriver _game = new(new() { IsGuest = true, SkipTutorial = true });
    private readonly DriverConsole _console;

    public DriverConsoleTests() => _console = new DriverConsole(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_script_sees_taps_and_learns_what_happened()
    {
        // The guest notice takes about two seconds to offer its button, so see would find none
        // earlier.
        Do("step 3");
        var screen = Ask("see");
        // The order of the members is checked along with their names.
        Assert.Equal(["scenes", "face", "cover", "texts", "buttons"], screen.Select(member => member.Key));
        var next = screen["buttons"]!.AsArray().Single(button => (string?)button!["name"] == "GuestNext")!;

        // The position reported by see is passed on unchanged, so both commands must use the same
        // coordinates.
        Do($"tap {next["x"]} {next["y"]}", "step 1");

        var events = Ask("events");
        Assert.Equal(
            ["analytics", "sounds", "calls", "opened", "exceptions", "vibrations", "left"],
            events.Select(member => member.Key)
        );
        Assert.Contains("tapped_mivo_guest_next_btn", events["analytics"]!.AsArray().GetValues<string>());
        Assert.Contains("createNewPlayerData", events["calls"]!.AsArray().GetValues<string>());
        // Asking for the events also empties them, so the second answer holds no calls.
        Assert.Empty(Ask("events")["calls"]!.AsArray());
    }

    [Fact]
    public void Leaving_the_game_is_reported_and_ends_its_frames()
    {
        Do("press OnClickQuitButton", "step 2");
        var frame = _game.Loop.Frame;
        // The step is still accepted after the game has been left, but the frame number must not
        // move.
        Do("step 1");

        Assert.True((bool)Ask("events")["left"]!);
        Assert.True(_game.Session.App.WasAskedToRestart);
        Assert.Equal(frame, _game.Loop.Frame);
    }

    [Fact]
    public void The_phone_and_the_pictures_take_their_commands()
    {
        using var folder = new TempFolder();
        // The space in the name shows that shot takes the rest of its line as the path.
        var (picture, start) = (folder.File("a shot.png"), _game.Now);

        Do("locate 35.5 -139.25", "clock 3600", "step 0.5", "background", "foreground", $"shot {picture}");
        Do("down 1 2", "down 3 4 1", "move 5 6 1", "up 1", "up", "wheel 10 10 -2", "location off", "network on");

        // The last position is still there although the location was switched off afterwards.
        Assert.Equal((35.5f, -139.25f), _game.Session.Device.Location.LastFix);
        Assert.Equal(3600.6, (_game.Now - start).TotalSeconds, 0.001);
        Assert.Equal(new SKSizeI(432, 936), SKBitmap.DecodeBounds(picture).Size);
        Assert.Equal(["drawn", "p50_ms", "p99_ms", "bytes_per_frame"], Ask("bench 5").Select(member => member.Key));
    }

    [Theory]
    [InlineData("code:6")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("http500")]
    public void A_spoiled_call_fails_once(string how)
    {
        Do("press GuestNext");
        // The start makes this same call, so it must be over before the fault is armed, or it
        // would use up the fault.
        _game.WaitForSignIn();
        var functions = _game.Resolve<Game.Backend.Calls.CloudScriptRepositoryProvider>();
        bool Succeeds() =>
            _game.Await(() => functions.CallCloudScriptTask<object>("getSpecialCharaDatas", default)).IsSuccess;

        // A part of the call's name is enough to pick it.
        Do($"fail SpecialChara {how}");

        // The tuple is evaluated from left to right: the first call meets the fault and the second
        // gets through.
        Assert.Equal((false, true), (Succeeds(), Succeeds()));
    }

    [Fact]
    public void Nonsense_gets_an_error_and_changes_nothing()
    {
        var start = _game.Now;
        // Unknown words, missing or malformed numbers, and values out of range, such as a latitude
        // of 91.
        string[] lines =
        [
            "",
            "dance",
            "step",
            "step -1",
            "step NaN",
            "tap Nothing",
            "ride 1",
            "locate 91 0",
            "clock -5",
            "clock 1e30",
            "network maybe",
            "fail login gently",
            "bench 0",
            "up -1",
        ];

        Assert.All(lines, line => Assert.Equal("error", Assert.Single(Ask(line)).Key));
        // Shows that the refused step and clock lines did not move the time before failing.
        Assert.Equal(start, _game.Now);
    }

    private JsonObject Ask(string line) => JsonNode.Parse(_console.Execute(line))!.AsObject();

    /// <summary>
    /// Assert.All goes through the remaining lines even after one has failed, and reports the
    /// failures together.
    /// </summary>
    private void Do(params string[] lines) => Assert.All(lines, line => Assert.Equal("{}", _console.Execute(line)));
}
