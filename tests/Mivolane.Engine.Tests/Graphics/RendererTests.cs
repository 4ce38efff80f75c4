/*
 * Draws small scenes with the real renderer and reads pixels back, to check the camera, blurs, the
 * circle wipe, sprite cells, drawing into part of a window and the reuse of pixels between frames.
 * A test builds nodes under the stage's root, calls Step after a change, then draws to a surface
 * or takes a Screenshot. Reuse shows only when one Renderer lives through several frames, so such
 * tests hold on to one, and some compare it with a new one that has nothing kept. Points have y
 * upwards, while pixel rows count downwards.
 */
using SkiaSharp;

namespace Mivolane.Engine.Tests.Graphics;

public class RendererTests
{
    private readonly Stage _stage = new();

    [Fact]
    public void The_camera_draws_a_world_point_where_it_says_it_is()
    {
        var camera = _stage.Root.Child("Camera").Add(new Camera());
        camera.Node.Position = new Vector3(40, -71, -13);
        var world = _stage.Root.Child("World").With(node => node.Camera = camera);
        var station = world.Child("Station").Sized(0.2f).Add(new Box { Color = Color.Black }).Node;
        station.Position = new Vector3(42, -68, 0);

        var onScreen = camera.WorldToScreen(station.Position);

        // The station lies 2 units to the right of the camera and 13 in front of it. At 108.19
        // screen units to the world unit it stands at 375 + 216.38 = 591.38, and its box of 0.2 is
        // only about 22 wide, so a small error would miss it.
        Assert.Equal(375 + 2 * 108.19f, onScreen.X, 0.1f);
        Assert.Equal(0, Vector3.Distance(station.Position, camera.ScreenToWorld(onScreen)), 0.001f);
        Assert.Equal(0, BrightnessAt(onScreen));
    }

    [Fact]
    public void A_blur_softens_what_is_behind_it_and_not_what_is_in_front()
    {
        _stage.Root.Child("Behind").DockBottom(400).Add(new Box { Color = Color.Black });
        _stage.Root.Child("Blur").Add(new BlurEffect());
        _stage.Root.Child("InFront").DockTop(400).Add(new Box { Color = Color.Black });

        // Both points lie 3 units outside a black box: 403 above the lower box, which ends at 400,
        // and 1221 below the upper one, which starts at 1224. Only the edge behind the blur may
        // spill over.
        Assert.InRange(BrightnessAt(new Vector2(375, 403)), 60, 220);
        Assert.Equal(255, BrightnessAt(new Vector2(375, 1221)));
    }

    [Fact]
    public void A_blur_keeps_the_colour_at_the_screens_edges()
    {
        _stage.Root.Child("Behind").Fill().Add(new Box { Color = Color.White });
        _stage.Root.Child("Blur").Add(new BlurEffect());
        using var renderer = new Renderer(_stage.Loop) { Background = Color.Black };

        // The two points are opposite corners of the picture. The black background would darken
        // them if the blur mixed in anything from beyond the white box.
        Assert.Equal(
            (SKColors.White, SKColors.White),
            (PixelAt(new Vector2(0, 1), renderer), PixelAt(new Vector2(749, 1624), renderer))
        );
    }

    [Fact]
    public void A_blur_keeps_up_with_what_moves_or_changes_colour_behind_it()
    {
        _stage.Root.Child("Still").DockTop(100).Add(new Box { Color = Color.Black });
        var behind = _stage.Root.Child("Behind").DockBottom(400).Add(new Box { Color = Color.Black });
        _stage.Root.Child("Blur").Add(new BlurEffect());
        using var renderer = new Renderer(_stage.Loop);
        // At first Behind covers y from 0 to 400 and so the low point; raised by 1000 it covers
        // 1000 to 1400 and so the high one. The third point lies in Still, which must stay black
        // throughout.
        var (low, high, still) = (new Vector2(375, 100), new Vector2(375, 1200), new Vector2(375, 1600));
        Assert.Equal((0, 255), (BrightnessAt(low, renderer), BrightnessAt(high, renderer)));

        behind.Node.Position += new Vector3(0, 1000, 0);
        _stage.Step();
        Assert.Equal((255, 0), (BrightnessAt(low, renderer), BrightnessAt(high, renderer)));

        behind.Color = Color.White;
        _stage.Step();
        Assert.Equal((255, 0), (BrightnessAt(high, renderer), BrightnessAt(still, renderer)));
    }

    [Fact]
    public void A_blur_keeps_what_lies_over_a_change_behind_it()
    {
        var pulsing = _stage.Root.Child("Pulsing").DockBottom(400).Add(new Box { Color = Color.Black });
        var over = _stage.Root.Child("Over").DockBottom(200).Add(new Box { Color = Color.White });
        var stillLater = _stage.Root.Child("StillLater").DockTop(400).Add(new Box { Color = Color.Black });
        _stage.Root.Child("Blur").Add(new BlurEffect());
        using var renderer = new Renderer(_stage.Loop);
        var (covered, uncovered, top) = (new Vector2(375, 100), new Vector2(375, 300), new Vector2(375, 1500));
        Assert.Equal(
            (255, 0, 0),
            (BrightnessAt(covered, renderer), BrightnessAt(uncovered, renderer), BrightnessAt(top, renderer))
        );

        // Only the lowest box changes here. The covered point, at 100, must stay white because
        // Over reaches up to 200, while the uncovered one, at 300, must turn from black to white.
        pulsing.Color = Color.White;
        _stage.Step();
        Assert.Equal(
            (255, 255, 0),
            (BrightnessAt(covered, renderer), BrightnessAt(uncovered, renderer), BrightnessAt(top, renderer))
        );

        // The kept picture of what lies over the change follows when that changes too.
        (pulsing.Color, over.Color, stillLater.Color) = (Color.Black, Color.Black, Color.White);
        _stage.Step();
        Assert.Equal(
            (0, 0, 255),
            (BrightnessAt(covered, renderer), BrightnessAt(uncovered, renderer), BrightnessAt(top, renderer))
        );
    }

    [Fact]
    public void A_blur_washes_the_screen_as_its_colour_fades_in_however_small_its_node()
    {
        var wash = _stage.Root.Child("Blur").Sized(10).Add(new BlurEffect());
        using var renderer = new Renderer(_stage.Loop);
        // Far outside the blur's node, which is only 10 units in size, so a wash limited to the
        // node would leave this point white.
        var corner = new Vector2(40, 40);
        Assert.Equal(255, BrightnessAt(corner, renderer));

        wash.Color = Color.Black.WithAlpha(0.5f);
        _stage.Step();
        // Half black over white gives about 128; the range leaves 8 on either side.
        Assert.InRange(BrightnessAt(corner, renderer), 120, 136);
    }

    [Fact]
    public void Closing_a_blur_over_another_draws_again_what_the_lower_one_hides()
    {
        _stage.Root.Child("Blur").Add(new BlurEffect());
        var card = _stage.Root.Child("Card").DockBottom(400).Add(new Box { Color = Color.Black });
        var upper = _stage.Root.Child("UpperBlur").Add(new BlurEffect());
        using var renderer = new Renderer(_stage.Loop);
        var point = new Vector2(375, 100);
        // Card lies between the two blurs, so its black reaches the screen through the upper one.
        Assert.InRange(BrightnessAt(point, renderer), 0, 120);

        (upper.Enabled, card.Enabled) = (false, false);
        // Card goes together with the upper blur, so the point must turn white; a picture kept
        // from when Card was shown would leave it dark.
        _stage.Step();
        Assert.Equal(255, BrightnessAt(point, renderer));
    }

    [Fact]
    public void Behind_a_wipe_only_what_shows_through_its_hole_is_drawn_and_what_takes_taps_stays()
    {
        var middle = _stage.Root.Child("Middle").Sized(600).Add(new Box { Color = Color.Black });
        var top = _stage.Root.Child("Top").DockTop(100).Add(new Box { Color = Color.Black });
        _stage.Root.Child("TopButton").DockTop(100).Add(new Button());
        var wipe = _stage
            .Root.Child("Wipe")
            .Sized(750, 1624)
            .Add(new CircleWipe { Color = Color.White, Radius = 0.1f });
        _stage.Step();

        var items = _stage.Loop.Display.Items.ToArray();
        var seen = Assert.Single(items, item => item.Graphic == middle).Clip;
        // The radius is a share of the wipe's height: 0.1 of 1624 is 162.4, so the hole is 324.8
        // high, and the clip is 2 units more than that.
        Assert.Equal(2 * 0.1f * 1624 + 2, seen.Size.Y, 0.01f);
        Assert.DoesNotContain(items, item => item.Graphic == top);
        // TopButton covers the same strip as Top, but has no graphic to hide. It must stay in the
        // list, or taps there would no longer find it.
        Assert.Contains(items, item => item is { Graphic: null, Node.Name: "TopButton" });
        // The second point is 250 above the middle: still within the box of 600, which reaches 300
        // up, but outside the hole with its radius of 162.4, so the white of the wipe covers it.
        Assert.Equal((0, 255), (BrightnessAt(new Vector2(375, 812)), BrightnessAt(new Vector2(375, 812 + 250))));

        wipe.Enabled = false;
        _stage.Step();
        // Leaving Top out must last only as long as the wipe hides it.
        Assert.Contains(_stage.Loop.Display.Items.ToArray(), item => item.Graphic == top);
    }

    [Fact]
    public void A_cell_of_a_sheet_shows_its_own_part_of_the_pixels()
    {
        // Four cells across and two down, each a shade of grey of its own.
        using var sheet = new SKBitmap(40, 20);
        using (var canvas = new SKCanvas(sheet))
        {
            for (var cell = 0; cell < 8; cell++)
            {
                // The red channel alone carries the number of the cell, as that is the channel
                // that BrightnessAt reads. The last cell has 7 * 30 = 210, which still fits in a
                // byte.
                using var paint = new SKPaint { Color = new SKColor((byte)(cell * 30), 0, 0) };
                canvas.DrawRect(SKRect.Create(cell % 4 * 10, cell / 4 * 10, 10, 10), paint);
            }
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        var cells = Sprite.Decode(png.ToArray())!;

        // Column 2 of row 1 in a sheet of 4 by 2 is cell 1 * 4 + 2 = 6. Taking the only cell of
        // that cell must give the same part again, not the whole sheet.
        var shown = cells.Cell(2, 1, 4, 2).Cell(0, 0, 1, 1);
        _stage.Root.Child("Cell").Sized(600).Add(new Image { Sprite = shown });

        Assert.Equal(new Vector2(10, 10), shown.Size);
        Assert.Equal(6 * 30, BrightnessAt(new Vector2(375, 812)));
        // A second point, well away from the middle, shows that the one cell fills the whole image
        // and no neighbour comes into view.
        Assert.Equal(6 * 30, BrightnessAt(new Vector2(375 - 200, 812 + 200)));
    }

    [Fact]
    public void A_blurs_first_frame_shows_the_frame_before_and_the_next_what_lies_behind_it_now()
    {
        var behind = _stage.Root.Child("Behind").DockBottom(400).Add(new Box { Color = Color.Black });
        using var renderer = new Renderer(_stage.Loop);
        using var screen = SKSurface.Create(new SKImageInfo(750, 1624));
        var (low, high) = (new Vector2(375, 100), new Vector2(375, 1500));
        _stage.Step();
        // Draws one frame without the blur, which is the earlier picture that the blur's first
        // frame is to show.
        renderer.Draw(screen, SKRect.Create(750, 1624));

        // Moves the box from 0 to 400 up to 1200 to 1600 in the same step in which the blur
        // appears, so the old picture and the new one differ at both points.
        behind.Node.Position += new Vector3(0, 1200, 0);
        _stage.Root.Child("Blur").Add(new BlurEffect());
        var seen = new List<(int Low, int High)>();
        for (var frame = 0; frame < 3; frame++)
        {
            _stage.Step();
            renderer.Draw(screen, SKRect.Create(750, 1624));
            using var pixels = screen.PeekPixels();
            seen.Add((BrightnessOf(low), BrightnessOf(high)));

            // Reads the surface that was drawn to, since a Screenshot would have the same renderer
            // draw once more between the frames under test. The pixels are a view of the surface,
            // so they are read before the next Draw.
            int BrightnessOf(Vector2 point) => pixels.GetPixelColor((int)point.X, 1624 - (int)point.Y).Red;
        }

        Assert.Equal([(0, 255), (255, 0), (255, 0)], seen);
    }

    [Fact]
    public void A_screen_in_part_of_a_window_is_drawn_there_once_over_its_whole_height()
    {
        // Stripes drawn out of place would not match, the veil drawn twice would be darker, and the window's red
        // would show where nothing was drawn.
        for (var stripe = 0; stripe < 17; stripe++)
            _stage
                .Root.Child($"Stripe{stripe}")
                .DockTop(50, offset: 100 * stripe, sideMargin: 300)
                .Add(new Box { Color = Color.Black });
        _stage.Root.Child("Veil").Fill().Add(new Box { Color = Color.White.WithAlpha(0.5f) });
        using var renderer = new Renderer(_stage.Loop);
        using var window = SKSurface.Create(new SKImageInfo(1000, 2000));
        window.Canvas.Clear(SKColors.Red);
        var area = SKRectI.Create(100, 150, 750, 1624);

        renderer.Draw(window, area);

        using var pixels = SKBitmap.FromImage(window.Snapshot());
        var rows = Enumerable.Range(0, area.Height);
        // Each stripe is 50 rows high and starts 100 below the one before. Half white over black
        // gives 128 in rows 0 to 49 of each hundred, and white stays 255 in the rest. The second
        // column lies to the left of the stripes and must be white all the way down.
        Assert.Equal(
            rows.Select(row => (row % 100 < 50 ? 128 : 255, 255)),
            rows.Select(row =>
                (
                    (int)pixels.GetPixel(area.Left + 375, area.Top + row).Red,
                    (int)pixels.GetPixel(area.Left + 100, area.Top + row).Red
                )
            )
        );
        // The nearest pixels outside on three sides: column 99 before the left edge at 100, column
        // 850 just after the last one at 849, and the first row below the area.
        Assert.Equal(
            (SKColors.Red, SKColors.Red, SKColors.Red),
            (pixels.GetPixel(99, 500), pixels.GetPixel(850, 500), pixels.GetPixel(400, area.Bottom))
        );
    }

    // Long enough for what stands still to be kept as pixels.
    private const int SettlingFrames = 12;

    /// <summary>
    /// Each name picks a case of the switch in the test below. "fade" has no case of its own and
    /// takes the default one, so a new name needs its own case or it would be tested as a fade.
    /// </summary>
    public static TheoryData<string> Changes => ["colour", "radius", "border", "shadow", "fraction of a pixel", "fade"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Kept_pixels_of_still_boxes_follow_every_change_and_match_a_fresh_drawing(string change)
    {
        var (back, front) = (StillBox("Back", 300), StillBox("Front", 900));
        // A ring is drawn in every frame, which keeps the renderer at work while the boxes stand
        // still. With the boxes alone, frames without a change would be skipped.
        _stage.Root.Child("Moving").DockTop(100).Add(new Ring { Thickness = 10, Color = Color.Black });
        using var renderer = new Renderer(_stage.Loop);
        using var screen = SKSurface.Create(new SKImageInfo(750, 1624));
        for (var frame = 0; frame < SettlingFrames; frame++)
            DrawFrame(renderer, screen);

        foreach (var box in new[] { back, front })
        {
            switch (change)
            {
                case "colour":
                    box.Color = Color.Black.WithAlpha(0.5f);
                    break;
                case "radius":
                    box.Radius = 4;
                    break;
                case "border":
                    box.BorderWidth = 20;
                    break;
                case "shadow":
                    box.ShadowDepth = 30;
                    break;
                case "fraction of a pixel":
                    // Less than a pixel each way, so kept pixels cannot just be copied to a new
                    // place: the edges have to be smoothed anew.
                    box.Node.Position += new Vector3(0.4f, 0.3f, 0);
                    break;
                default:
                    box.Node.Opacity = 0.5f;
                    break;
            }
        }

        // In the first frame after the change, and once its pixels are kept again. Drawn afresh last, for a renderer that
        // did not draw them last has to draw them again.
        var shown = new List<SKBitmap>();
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            DrawFrame(renderer, screen);
            shown.Add(Screenshot(renderer));
        }
        using var fresh = Screenshot(new Renderer(_stage.Loop));
        // One step of difference in a channel is allowed, for laying kept pixels over others may
        // round differently from drawing directly.
        Assert.All(shown, kept => Assert.InRange(LargestDifference(kept, fresh), 0, 1));
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_is_not_drawn_again()
    {
        var box = StillBox("Box", 500);
        using var renderer = new Renderer(_stage.Loop);
        using var screen = SKSurface.Create(new SKImageInfo(750, 1624));
        // Collects what Draw returns, in order: one true for the first frame and three false, true
        // and false around the new colour, then three true with the ring.
        var drawn = new List<bool>();
        for (var frame = 0; frame < 4; frame++)
            drawn.Add(DrawFrame(renderer, screen));
        box.Color = Color.Black;
        drawn.Add(DrawFrame(renderer, screen));
        drawn.Add(DrawFrame(renderer, screen));

        // A graphic that cannot tell whether it changed is drawn in every frame.
        _stage.Root.Child("Ring").DockTop(100).Add(new Ring { Thickness = 10, Color = Color.Black });
        for (var frame = 0; frame < 3; frame++)
            drawn.Add(DrawFrame(renderer, screen));

        Assert.Equal([true, false, false, false, true, false, true, true, true], drawn);
        // The box reaches from 500 to 700 below the top, so y 1024 is its middle. It must still be
        // there after the frames that were skipped.
        Assert.Equal(0, BrightnessAt(new Vector2(375, 1024), renderer));
    }

    [Fact]
    public void Over_a_kept_blurred_backdrop_a_frame_in_which_nothing_changed_is_not_drawn_again()
    {
        StillBox("Back", 300);
        // The blur is there from the first frame on, so no second drawing is expected for it to
        // catch up, as there is for a blur that opens over an earlier frame.
        _stage.Root.Child("Blur").Add(new BlurEffect());
        var front = StillBox("Front", 1200);
        using var renderer = new Renderer(_stage.Loop);
        using var screen = SKSurface.Create(new SKImageInfo(750, 1624));
        var drawn = new List<bool>();
        for (var frame = 0; frame < 5; frame++)
            drawn.Add(DrawFrame(renderer, screen));
        front.Color = Color.Black;
        drawn.Add(DrawFrame(renderer, screen));
        drawn.Add(DrawFrame(renderer, screen));

        Assert.Equal([true, false, false, false, false, true, false], drawn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_kept_pixels_only_what_changed_is_drawn_again_and_nothing_is_left_where_it_was(bool isBlurred)
    {
        StillBox("Back", 300);
        if (isBlurred)
            _stage.Root.Child("Blur").Add(new BlurEffect());
        var ring = _stage.Root.Child("Ring").Sized(200).Add(new Ring { Thickness = 30, Color = Color.Black });
        var front = StillBox("Front", 1200);
        using var renderer = new Renderer(_stage.Loop);
        using var screen = SKSurface.Create(new SKImageInfo(750, 1624));
        for (var frame = 0; frame < SettlingFrames; frame++)
            DrawFrame(renderer, screen);

        var shown = new List<SKBitmap>();
        foreach (var step in new[] { 300, 300, 0 })
        {
            ring.Node.Position += new Vector3(0, step, 0);
            // StillBox already gives 0.9, so Front changes only in the last step, in which the
            // ring rests. Each step thus has one cause for drawing again.
            front.Color = Color.White.WithAlpha(step == 0 ? 0.5f : 0.9f);
            DrawFrame(renderer, screen);
            // Taken from the surface itself, where a ring that was not wiped from its old place
            // would still be seen. Encoding and decoding gives a copy that later frames do not
            // touch.
            using var image = screen.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            shown.Add(SKBitmap.Decode(png));
        }
        using var fresh = Screenshot(new Renderer(_stage.Loop));
        Assert.InRange(LargestDifference(shown[^1], fresh), 0, 1);
        // The ring stood in different places in these two frames. Without this check, a screen
        // that did not follow the moves could go unnoticed until the last one.
        Assert.True(LargestDifference(shown[0], shown[1]) > 100);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_tells_all_the_pixels_that_it_changed_and_at_rest_only_those_of_a_pulsing_marker(bool isBlurred)
    {
        StillBox("Back", 300);

        // A figure that changes its picture now and then, under a still box, among what is kept at rest.
        var figure = _stage.Root.Child("Figure").Sized(40).Add(new Box { Color = Color.Black });
        figure.Node.Position += new Vector3(0, 300, 0);
        StillBox("Over", 450);
        if (isBlurred)
            _stage.Root.Child("Blur").Add(new BlurEffect());
        var ring = _stage.Root.Child("Ring").Sized(200).Add(new Ring { Thickness = 30, Color = Color.Black });
        var marker = _stage.Root.Child("Marker").Sized(40).Add(new Box { Color = Color.Black, Radius = 20 });
        var front = StillBox("Front", 1200);
        using var renderer = new Renderer(_stage.Loop);

        // In part of a window, at a scale that puts the screen's edges between pixels. Only what a frame says that it
        // changed is copied to what the window shows, which must then be what was drawn.
        using var window = SKSurface.Create(new SKImageInfo(1000, 2000));
        window.Canvas.Clear(SKColors.Red);
        var area = SKRect.Create(101, 151, 649, 1405);
        using var shown = new SKBitmap(new SKImageInfo(1000, 2000));
        // Starts out as red as the window, so places that are neither drawn nor reported match
        // from the beginning.
        shown.Erase(SKColors.Red);
        var largestAtRest = 0L;
        for (var frame = 0; frame < 3 * SettlingFrames; frame++)
        {
            // The 36 frames fall into three parts: in 0 to 11 the ring moves and Front changes, in
            // 12 to 23 the ring stands still, and from 24 on it is gone and only the marker and
            // the figure change.
            var isAtRest = frame >= 2 * SettlingFrames;
            if (frame < SettlingFrames)
            {
                ring.Node.Position += new Vector3(0, 40, 0);
                front.Color = Color.White.WithAlpha(frame % 2 == 0 ? 0.5f : 0.9f);
            }
            ring.Enabled = !isAtRest;
            marker.Node.LocalScale = new Vector3(1 + 0.2f * (frame % 3), 1 + 0.2f * (frame % 3), 1);
            // Changes its colour every fourth frame, so among the frames measured at rest, 27 to
            // 35, it does so at 28 and 32.
            figure.Color = frame % 8 < 4 ? Color.Black : new Color(0.2f, 0.4f, 0.6f);
            _stage.Step();
            renderer.Draw(window, area);

            using var drawn = window.Snapshot();
            using (var canvas = new SKCanvas(shown))
            {
                // Copies each rectangle to the same place, in pixels of the window. A pixel that
                // was drawn but not reported keeps its old colour in the copy, and the comparison
                // below finds it.
                foreach (var changed in renderer.Changed)
                    canvas.DrawImage(drawn, changed, changed, SKSamplingOptions.Default);
            }
            using var expected = SKBitmap.FromImage(drawn);
            Assert.Equal(0, LargestDifference(expected, shown));
            // Once the ring has gone and what stays has been kept again.
            if (frame >= 2 * SettlingFrames + 3)
                largestAtRest = Math.Max(largestAtRest, renderer.Changed.Sum(rect => (long)rect.Width * rect.Height));
        }

        // The marker at its largest is 56 units across, 49 pixels here, and the figure 35; and a few more for the
        // smoothing of their edges.
        Assert.InRange(largestAtRest, 1, 60 * 60 + 40 * 40);
        // A new renderer draws the last state in one go on a window that is red as well, so what
        // many partial frames have added up to is held against a complete drawing.
        using var freshWindow = SKSurface.Create(new SKImageInfo(1000, 2000));
        freshWindow.Canvas.Clear(SKColors.Red);
        using (var fresh = new Renderer(_stage.Loop))
            fresh.Draw(freshWindow, area);
        using var freshPixels = SKBitmap.FromImage(freshWindow.Snapshot());
        Assert.InRange(LargestDifference(shown, freshPixels), 0, 1);
    }

    [Fact]
    public void A_blur_keeps_its_backdrop_while_a_small_item_pulses_behind_it_and_not_while_it_moves()
    {
        var marker = _stage.Root.Child("Marker").Sized(120).Add(new Box { Color = Color.Black });
        _stage.Root.Child("Blur").Add(new BlurEffect());
        using var renderer = new Renderer(_stage.Loop);
        var first = Screenshot(renderer);

        // Grows the marker from 120 to 156, which is 18 on each side. The blurred picture must
        // stay the same to the pixel, so the backdrop was not made again.
        marker.Node.LocalScale = new Vector3(1.3f, 1.3f, 1);
        _stage.Step();
        var pulsed = Screenshot(renderer);
        marker.Node.Position += new Vector3(0, 500, 0);
        _stage.Step();
        var moved = Screenshot(renderer);

        Assert.Equal((0, true), (LargestDifference(first, pulsed), LargestDifference(first, moved) > 100));
    }

    /// <summary>
    /// The offset counts down from the top: 300 puts the box between y 1124 and 1324. Its fill lets
    /// a tenth of what lies beneath show through, and it has a border, round corners and a shadow,
    /// so kept pixels that lose any of these differ from a fresh drawing.
    /// </summary>
    private Box StillBox(string name, float offset) =>
        _stage
            .Root.Child(name)
            .DockTop(200, offset: offset, sideMargin: 100)
            .Add(
                new Box
                {
                    Color = Color.White.WithAlpha(0.9f),
                    Radius = 40,
                    BorderWidth = 6,
                    BorderColor = new Color(0.2f, 0.4f, 0.6f),
                    ShadowDepth = 12,
                    ShadowColor = Color.Black.WithAlpha(0.5f),
                }
            );

    /// <summary>
    /// Steps first, so that changes made to nodes since the last frame are in the display list, and
    /// returns what Draw says about whether it drew.
    /// </summary>
    private bool DrawFrame(Renderer renderer, SKSurface screen)
    {
        _stage.Step();
        return renderer.Draw(screen, SKRect.Create(750, 1624));
    }

    /// <summary>
    /// Does not step the stage, so tests call Step between changing a node and taking the picture.
    /// </summary>
    private static SKBitmap Screenshot(Renderer renderer) => SKBitmap.Decode(renderer.Screenshot(750, 1624));

    /// <summary>
    /// Finds the largest gap in any one channel, alpha included, so a single wrong pixel is enough
    /// to show. Both pictures must have the same size, as Zip stops at the end of the shorter one.
    /// </summary>
    private static int LargestDifference(SKBitmap these, SKBitmap those)
    {
        var largest = 0;
        foreach (var (one, other) in these.Pixels.Zip(those.Pixels))
            largest = Math.Max(
                largest,
                Math.Max(
                    Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)),
                    Math.Max(Math.Abs(one.Blue - other.Blue), Math.Abs(one.Alpha - other.Alpha))
                )
            );
        return largest;
    }

    /// <summary>
    /// Uses a renderer of its own for each call, so nothing kept from earlier frames plays a part.
    /// Tests of what is kept pass their renderer to the overload instead.
    /// </summary>
    private int BrightnessAt(Vector2 point)
    {
        using var renderer = new Renderer(_stage.Loop);
        return BrightnessAt(point, renderer);
    }

    private static int BrightnessAt(Vector2 point, Renderer renderer) => PixelAt(point, renderer).Red;

    private static SKColor PixelAt(Vector2 point, Renderer renderer)
    {
        using var picture = SKBitmap.Decode(renderer.Screenshot(750, 1624));
        // Turns y upwards into a row: 1624 is the top row, 0, and 1 the bottom row, 1623. A y of 0
        // would lie one row outside the picture.
        return picture.GetPixel((int)point.X, 1624 - (int)point.Y);
    }
}
