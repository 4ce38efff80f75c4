/*
 * Plays the game through GameDriver and checks the driver along with it. A test starts a driver,
 * moves it on with taps, rides and waits, and reads the outcome from the player id, the
 * preferences, the events or the buttons in view. Disposing the driver is itself a check, because
 * it throws when the game raised an exception that was not taken, so a passing `using` also says
 * that none was left over.
 */
using Mivolane.Engine.Layout;
using Mivolane.Engine.Nodes;
using Mivolane.Game.Theme;

namespace Mivolane.Host.Tests.Driving;

public sealed class GameDriverTests
{
    [Fact]
    public void A_guest_who_comes_back_as_a_member_is_the_same_player()
    {
        using var game = new GameDriver(new() { IsGuest = true, SkipTutorial = true });
        game.TapWhenReady("GuestNext");
        game.WaitForSignIn();
        var guest = game.PlayerId;

        game.Restart(asGuest: false);
        game.WaitForSignIn();

        Assert.Equal(guest, game.PlayerId);
        Assert.Equal(game.Session.App.Ids.MemberId, game.Preferences.GetString(DevicePrefsKey.QVO_ID));
    }

    [Fact]
    public void A_kill_keeps_all_that_the_server_acknowledged_and_the_game_goes_on_from_it()
    {
        using var game = GameDriver.StartOnMap();
        game.CheckIn();
        game.SailSouth(25);
        game.CheckIn();
        game.SailSouth(50);
        // Left hanging, this call is still unanswered after the one-second step, so the crash
        // lands in the middle of a check-in.
        game.Fail("v2_checkLocation", Fault.Hang);
        game.TapCheckIn();
        game.Step(1);

        var killed = game.Crash()!;

        Assert.InRange(killed.Player.Tickets.Earned, 2, 7);
        var kept = game.ReadAcknowledged(killed.PlayerId)!;
        Assert.Equal(
            (killed.Player.Tickets.Earned, killed.Player.TotalMetres, killed.Prefs),
            (kept.Player.Tickets.Earned, kept.Player.TotalMetres, kept.Prefs)
        );
        game.WaitForMap();
        Assert.Equal(killed.PlayerId, game.PlayerId);
    }

    [Theory]
    [InlineData("Mainte.json")]
    [InlineData("LoginWithCustomID")]
    public void The_clock_stands_still_for_a_request_unless_it_was_told_to_hang(string target)
    {
        double SecondsToSignIn(Fault? fault)
        {
            using var game = new GameDriver(new() { SkipTutorial = true });
            if (fault is not null)
                game.Fail(target, fault);
            game.WaitForSignIn();
            return game.Loop.Time;
        }

        var usual = SecondsToSignIn(null);

        Assert.InRange(usual, 0, 1);
        // The timeout is in milliseconds and the loop in seconds: if sign-in usually took 0.5 and
        // the timeout were 10000, the hung run should end at 10.5, give or take 0.2.
        Assert.Equal(usual + ConstMessage.PlayFabTaskTimeOutMs / 1000.0, SecondsToSignIn(Fault.Hang), 0.2);
    }

    [Fact]
    public void An_exception_in_the_game_fails_the_run_unless_it_is_collected()
    {
        var game = new GameDriver();
        game.Invoke(() => throw new InvalidOperationException("collected"));
        // Taking the events collects the first exception. The second is left for Dispose, which is
        // called by hand below because it has to throw.
        Assert.Single(game.TakeEvents().Exceptions);
        game.Invoke(() => throw new InvalidOperationException("overlooked"));

        Assert.Contains("overlooked", Assert.Throws<DriverException>(game.Dispose).Message);
    }

    [Fact]
    public void Only_buttons_that_a_tap_reaches_are_seen_and_a_failed_wait_describes_them()
    {
        using var game = new GameDriver();
        var tapped = new List<string>();
        game.Invoke(() =>
        {
            var front = game.Loop.Root.Layer(Layer.Console);
            foreach (var (name, y) in new[] { ("Free", 0), ("Half", -200), ("Covered", -400), ("Off", -600) })
            {
                var button = front.PrimaryButton($"<color=#FF0000>{name}</color>!").At(Anchor.TopLeft, 0, y);
                button.OnClick(() => tapped.Add(name)).WithRole(name).Interactable = name != "Off";
            }
            // Free's centre at (140, 44) makes a button 280 by 88. This cover hides the left 200
            // of Half, its centre included, and leaves 80 on the right for a tap.
            front.Child("Cover").Sized(200, 88).At(Anchor.TopLeft, 0, -200).BlockingInput();
            // Reaches from 395 to 495 down and 300 across, so nothing is left of Covered, which
            // takes up 400 to 488 and 280.
            front.Child("Cover").Sized(300, 100).At(Anchor.TopLeft, 0, -395).BlockingInput();
        });

        Assert.Equal(
            [("Free", "Free!"), ("Half", "Half!")],
            game.See().Buttons.Select(button => (button.Name, button.Label))
        );
        Assert.Equal((140, 44), (game.See().Buttons[0].X, game.See().Buttons[0].Y));
        // Half is found by its role name, Free by its label without the colour tags.
        game.Tap("Half");
        game.Tap("Free!");
        Assert.Equal(["Half", "Free"], tapped);
        Assert.Contains(
            "Buttons: Free",
            Assert.Throws<DriverException>(() => game.WaitForButton("Covered", limit: 0.1)).Message
        );
    }
}
