/*
 * Takes a snapshot of the frame loop as a ScreenView. Texts come from the unhidden display items,
 * while buttons come from the full item list and must also win a hit test at some probe point.
 * That point becomes the button's tap position, so a listed button could be tapped when the
 * snapshot was taken. Nothing is kept between calls.
 */
using Mivolane.Engine.Graphics;
using Mivolane.Engine.Input;
using Mivolane.Engine.Text;
using Mivolane.Engine.Widgets;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Shell.Overlays;

namespace Mivolane.Host.Driving;

/// <summary>Reads a frame loop's screen from the list that drawing and hit tests use.</summary>
public static class ScreenReader
{
    // The middle first, then outwards: a button may be half under something else.
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    public static ScreenView Read(FrameLoop loop) =>
        new(
            [.. loop.Scenes.Loaded.Select(scene => scene.Name)],
            loop.Scenes.FindComponent<CheckControllerProvider>()?.GetFaceType(),
            loop.Scenes.FindComponent<InputBlockManagerProvider>()?.IsShowCover() ?? false,
            ReadTexts(loop),
            ReadButtons(loop)
        );

    private static List<string> ReadTexts(FrameLoop loop)
    {
        var texts = new List<string>();
        foreach (var item in loop.Display.UnhiddenItems)
        {
            // An item wholly outside its clip area shows nothing, so its text is left out.
            if (item.Graphic is Label label && HasText(label) && item.ScreenBounds.Overlaps(item.Clip))
                texts.Add(RichText.WithoutTags(label.Text));
        }
        return texts;
    }

    private static List<ButtonView> ReadButtons(FrameLoop loop)
    {
        var buttons = new List<ButtonView>();
        foreach (var item in loop.Display.Items.ToArray().Reverse())
        {
            if (item.Graphic is not null || Touch.TriggerOf(item.Node) is not Button { IsClickable: true } button)
                continue;
            if (FindReachablePoint(loop, item) is not { } point)
                continue;

            // Texts are gathered from the button's children, so an icon-only button gets an empty
            // list.
            var texts = item
                .Node.GetAllInChildren<Label>()
                .Where(label => label.Enabled && label.Node.ActiveInHierarchy && HasText(label))
                .Select(label => RichText.WithoutTags(label.Text));
            var name = button.Role.Length > 0 ? button.Role : item.Node.Name;
            // Hit tests count Y from the bottom, the view from the top: on a screen 1000 high, 300
            // becomes 700.
            buttons.Add(new ButtonView(name, [.. texts], (int)point.X, (int)(loop.ScreenSize.Y - point.Y), button));
        }
        return [.. buttons.OrderBy(button => button.Y).ThenBy(button => button.X)];
    }

    private static Vector2? FindReachablePoint(FrameLoop loop, DisplayItem item)
    {
        if (!item.ScreenBounds.Overlaps(item.Clip))
            return null;

        var visible = item.ScreenBounds.Intersect(item.Clip);
        // Tries up to 25 points, row by row from the middle. For a visible area at (100, 200)
        // sized 200 by 100, the first is (200, 250), then (160, 250).
        foreach (var y in Probes)
        foreach (var x in Probes)
        {
            // Rounded before the test, so that the whole-number point reported is the very one
            // tested.
            var point = Vector2.Round(visible.Min + visible.Size * new Vector2(x, y));
            if (loop.Display.HitTest(point) == item.Node)
                return point;
        }
        return null;
    }

    private static bool HasText(Label label) => label.Color.A > 0 && !string.IsNullOrWhiteSpace(label.Text);
}
