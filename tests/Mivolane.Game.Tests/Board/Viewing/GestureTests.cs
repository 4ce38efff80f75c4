/*
 * Sends touches and wheel turns to the map and checks where the camera ends up. xUnit creates a
 * new instance for each test case, so the game in _game is not shared between them and Dispose
 * ends it. Input uses screen pixels with y running down, while the camera lives in world units
 * with a negative z that grows in size with distance. Tests step the loop between input and
 * assertion, because flings, zooms and pans take time.
 */
using System.Numerics;
using Mivolane.Game.Board.Viewing;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Viewing;

public sealed class GestureTests : IDisposable
{
    private const string CharacterTapped = FirebaseAnalytics.Key.TAPPED_MIVO_WORLD_CHARA;

    private static readonly Vector3 OverCharacter = new(40, -70.5f, -13);
    private static readonly Vector2 Character = new(375, 790);

    private readonly GameDriver _game = GameDriver.StartOnMap();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_drag_pans_by_the_cameras_distance_and_its_fling_stops_at_the_limit()
    {
        _game.Down(500, 600);
        _game.Move(425, 803);
        // At distance 13 the 75 pixels to the left give 75 / 750 * 13 = 1.3, and the 203 pixels
        // down give 203 / 812 * 13 = 3.25. The camera moves against the finger sideways.
        MapSteps.AssertNear(OverCharacter + new Vector3(1.3f, 3.25f, 0), _game.CameraPosition());
        _game.Up();

        _game.PlaceCamera(55, -50, -13);
        _game.Drag(new(600, 600), new(300, 600), frames: 5);
        // The drag itself accounts for 300 / 750 * 13 = 5.2, from 55 to 60.2. The fling then
        // carries on until the limit at 64.175.
        Assert.InRange(_game.CameraPosition().X, 60, 62);
        _game.Step(2);
        MapSteps.AssertNear(new Vector3(64.175f, -50, -13), _game.CameraPosition());
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_leaves_the_map_alone()
    {
        var button = _game.WaitForButton("ToggleDisplay");
        _game.Drag(new(button.X, button.Y), new(400, 600));
        _game.Step(1);
        Assert.Equal(OverCharacter, _game.CameraPosition());
    }

    [Fact]
    public void Neither_a_fling_nor_a_double_tap_fights_the_games_own_pan()
    {
        _game.Drag(new(600, 600), new(300, 600));
        AssertPanHolds();

        _game.Tap(500, 500);
        _game.Tap(500, 500);
        // Short enough to leave the zoom of the double tap under way when the pan starts.
        _game.Step(0.1);
        AssertPanHolds();

        void AssertPanHolds()
        {
            _game.Invoke(() => _game.Resolve<CameraManagerProvider>().PanTo(new Vector3(20, -30, 0)));
            _game.Step(1);
            // The depth must be -13 both times, although the target's z is 0 and the second pan
            // interrupts a zoom.
            Assert.Equal(new Vector3(20, -30, -13), _game.CameraPosition());
        }
    }

    [Theory]
    [InlineData(-20, -10)]
    [InlineData(-8, -6)]
    public void A_double_tap_halves_the_distance_to_the_tapped_point(float from, float to)
    {
        _game.PlaceCamera(30, -50, from);
        // Read before the taps, since the zoom moves the camera and with it the point under the
        // finger. World conversion counts y from the bottom, hence 1624 - 500.
        var tapped = _game.Resolve<CameraManagerProvider>().GetCamera().ScreenToWorld(new Vector2(500, 1624 - 500));

        _game.Tap(500, 500);
        _game.Tap(500, 500);
        _game.Step(0.45);

        MapSteps.AssertNear(tapped with { Z = to }, _game.CameraPosition());
    }

    [Fact]
    public void Dragging_the_second_tap_down_zooms_out()
    {
        _game.Tap(500, 500);
        _game.Down(500, 500);
        _game.Move(500, 700);
        _game.Step(0.6);
        _game.Up();
        _game.Step(1);
        // The zoom grows with the square of the distance: 13 * 13 * 0.25 * 0.2 = 8.45, which takes
        // the camera from -13 to -21.45.
        MapSteps.AssertNear(OverCharacter with { Z = -13 - 13 * 13 * 0.25f * 0.2f }, _game.CameraPosition());
    }

    [Fact]
    public void A_wheel_notch_zooms_by_about_a_fifth_at_every_depth_and_is_no_tap()
    {
        foreach (var depth in (float[])[-8, -13, -40, -110])
        {
            _game.PlaceCamera(40, -70.5f, depth);
            Assert.InRange(Turn(-1) / depth, 1.18, 1.26);
            // One notch back must undo the notch before it to within two percent of the starting
            // depth.
            Assert.InRange(Turn(1) / depth, 0.98, 1.02);
        }
        // Thirty notches run into the limits, -138 far out and -6 close up.
        Assert.Equal(-138, Turn(-30));
        Assert.Equal(-6, Turn(30));
        Assert.DoesNotContain(CharacterTapped, _game.Events.Analytics);

        float Turn(int steps)
        {
            // The wheel turns over the character, where a notch mistaken for a tap would be logged
            // as one.
            _game.Wheel(Character.X, Character.Y, steps);
            _game.Step(1);
            return _game.CameraPosition().Z;
        }
    }

    [Fact]
    public void Slow_taps_on_the_character_alternate_its_two_messages()
    {
        foreach (var message in (string[])["路線クリアまで 11 駅", "ルーネ線\nに挑戦中！", "路線クリアまで 11 駅"])
        {
            _game.Tap(Character.X, Character.Y);
            // The pause keeps two taps from counting as a double tap, which would zoom; the
            // unchanged camera at the end confirms it.
            _game.Step(0.6);
            Assert.Contains(message, _game.See().Texts);
        }
        _game.Tap(600, 500);
        _game.Step(1.2);

        Assert.False(_game.See().Shows("路線クリアまで"));
        Assert.Equal(3, _game.Events.Analytics.Count(key => key == CharacterTapped));
        Assert.Equal(OverCharacter, _game.CameraPosition());
    }

    [Fact]
    public void Camera_moves_reach_their_places_and_call_back_even_when_overtaken()
    {
        var camera = _game.Resolve<CameraManagerProvider>();
        var calls = 0;

        _game.Invoke(() => camera.StartMoveCameraAnimation("68", () => calls++));
        _game.Step(1.1);
        var safeArea = _game.Find<GetCenterPoint>().safeAreaTransform.Size;
        // The depth follows the shape of the safe area: one twice as high as wide gives -2 * 3.5 /
        // 0.5 = -14.
        MapSteps.AssertNear(new Vector3(40, -67.5f, -safeArea.Y / safeArea.X * 3.5f / 0.5f), _game.CameraPosition());

        _game.Invoke(() => camera.PrizeCameraAnimation(() => calls++));
        _game.Step(0.5);
        // Overtakes the prize move after half a second. Its callback must still run, which makes
        // three calls in all.
        _game.Invoke(() => camera.BackToNormalCameraAnimation(() => calls++));
        _game.Step(1.1);
        MapSteps.AssertNear(OverCharacter, _game.CameraPosition());
        Assert.Equal(3, calls);

        // As after a content update that dropped the line.
        _game.Invoke(() => camera.StartMoveCameraAnimation("nope", () => calls++));
        _game.Step(1.1);
        MapSteps.AssertNear(OverCharacter, _game.CameraPosition());
        Assert.Equal(4, calls);
    }
}
