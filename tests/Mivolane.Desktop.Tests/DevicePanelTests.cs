/*
 * Drives the device panel next to a running guest game, as a player with a pointer would, and
 * checks what the panel shows and what the game did. Click finds a button on the panel's screen,
 * turns its place into window pixels and presses there through Fingers and Pane. Step then moves
 * the game and the panel on together, frame by frame. Screen reads the panel anew at each use, so
 * each look sees the state after the last Step.
 */
using System.Numerics;
using Mivolane.Desktop.Panel;
using Mivolane.Host.Driving;

namespace Mivolane.Desktop.Tests;

/// <summary>Clicks go through window pixels, in a window of an awkward size and shape.</summary>
public sealed class DevicePanelTests : IDisposable
{
    private readonly GameDriver _game = new(new() { IsGuest = true });
    private readonly DevicePanel _panel;
    private readonly Pane _pane;
    private readonly Fingers _fingers;

    public DevicePanelTests()
    {
        _panel = new DevicePanel(_game.Session);
        _pane = new Pane(_panel.Loop) { Area = WindowLayout.Fit(1501, 1277).Panel };
        _fingers = new Fingers(_pane);
    }

    private ScreenView Screen => ScreenReader.Read(_panel.Loop);

    /// <summary>
    /// Takes down in the reverse order of the constructor, as the pane shows the panel's loop and
    /// the panel works on the game's session.
    /// </summary>
    public void Dispose()
    {
        _pane.Dispose();
        _panel.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_player_picks_a_line_and_a_station_and_rides_there()
    {
        var map = _game.Session.Traveller.Map;
        var line = map.Lines.Single(line => line.Id == "14");
        // The stop after the goal is needed too, for on arrival the panel must offer it as the
        // next ride.
        var (goal, beyond) = (map.Station(line.Stops[3]), map.Station(line.Stops[4]));
        Assert.True(Screen.Shows("check in again"));

        Click("Lines");
        Click(line.Name);
        Click(goal.Name);
        Click("Ride");
        Assert.Null(Screen.FindButton("Ride"));
        Step(frames: 70);

        Assert.Equal(goal.Place, _game.Session.Traveller.Place);
        Assert.Equal($"Ride to {beyond.Name}", Screen.FindButton("Ride")?.Label);
    }

    [Fact]
    public void A_ride_shows_its_distance_cut_after_one_decimal_as_the_game_counts_it()
    {
        var traveller = _game.Session.Traveller;
        // Picks a stop where cutting and rounding differ: 1270 m leaves 70 of its last hundred, is
        // cut to 1.2 km and would round to 1.3.
        var (line, station, metres) = traveller
            .Map.Lines.SelectMany(line => line.Stops.Take(4).Select(id => (line, station: traveller.Map.Station(id))))
            .Select(stop => (stop.line, stop.station, metres: traveller.Place.MetresTo(stop.station.Place)))
            .First(stop => stop.metres > 1000 && stop.metres % 100 >= 60);

        Click("Lines");
        Click(line.Name);

        var shown = Screen.FindButton(station.Name)!.Texts[1];
        Assert.StartsWith(FormattableString.Invariant($"{Math.Floor(metres / 100) / 10:0.0} km"), shown);
    }

    [Fact]
    public void Waiting_and_the_switches_act_on_the_phone()
    {
        Click("Noon");
        Assert.True(Screen.Shows("12:00"));
        Click("Midnight");
        Click("Network");
        Click("Location");

        Assert.Equal((6, 0), (_game.Now.Day, _game.Now.Hour));
        Assert.False(_game.Session.Device.Connection.IsOn);
        Assert.False(_game.Session.Device.Location.IsOn);
    }

    [Fact]
    public void It_is_drawn_again_only_when_it_has_changed()
    {
        Assert.True(Step(frames: 15));
        Assert.False(Step(frames: 5));

        _game.Session.Device.Vibrate();
        Assert.True(Step(frames: 60));
        Assert.False(Step(frames: 5));

        _panel.Tell("Something was damaged.");
        Assert.True(Step(frames: 5));
        Click("damaged");
        Assert.False(Screen.Shows("damaged"));
    }

    private void Click(string nameOrLabel)
    {
        var button = Screen.FindButton(nameOrLabel) ?? throw new InvalidOperationException(Screen.ToString());
        // A share from 0 to 1 of the panel's own screen, which holds whatever size the window
        // gives the pane.
        var share = new Vector2(button.X, button.Y) / _panel.Loop.ScreenSize;
        var area = _pane.Area;
        _fingers.Down(Fingers.Mouse, new Vector2(area.Left + share.X * area.Width, area.Top + share.Y * area.Height));
        _fingers.Up(Fingers.Mouse);
        Step(frames: 2);
    }

    /// <returns>Whether the panel asked to be drawn.</returns>
    private bool Step(int frames)
    {
        var wasDrawn = false;
        for (var frame = 0; frame < frames; frame++)
        {
            _game.StepFrames();
            _panel.Loop.Tick();
            // The operator |= calls TakeChange even when wasDrawn is already true, so an early
            // change does not leave later ones for the next Step.
            wasDrawn |= _panel.TakeChange();
        }
        return wasDrawn;
    }
}
