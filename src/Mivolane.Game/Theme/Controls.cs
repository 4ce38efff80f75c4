/*
 * Builds a switch, a text field and an option selector from themed boxes and labels. Each method
 * puts the component that runs the control on its outer box and returns it, so the caller can go
 * on from there. In the rows, children stand in the order in which they are made.
 */
namespace Mivolane.Game.Theme;

/// <summary>The form controls of the development tools and the device panel.</summary>
public static class Controls
{
    private const float ControlHeight = 66;

    public static Toggle Switch(this ISceneObject parent)
    {
        var track = parent.Round(Palette.Background).Sized(104, 60);
        // Starts on the off side. At 22 from the centre the knob's edge reaches 22 + 24 = 46 of
        // the track's half width of 52, which leaves 6, the same as above and below it.
        var knob = track.Round(Palette.Card).Sized(48).At(Anchor.Center, -22);
        var toggle = track.Add(new Toggle());
        // Colour and knob follow the value only through this event.
        toggle.ValueChanged += isOn =>
        {
            track.Color = isOn ? Palette.Primary : Palette.Background;
            knob.TweenLocalX(isOn ? 22 : -22, 0.12f);
        };
        return toggle;
    }

    public static TextField TextField(this ISceneObject parent)
    {
        var frame = parent
            .Tile()
            .Bordered(Palette.Background, 3)
            .Height(ControlHeight)
            .Clipping()
            .Row(2, new Edges(18, 0));
        var label = frame.Text("", TextStyles.Strong);
        // Made after the label, so that the row places it behind the typed text.
        var caret = frame.Box(Palette.Primary).Sized(3, 36);
        return frame.Add(
            new TextField
            {
                Label = label,
                Caret = caret,
                PressedScale = 1,
            }
        );
    }

    public static Selector Selector(this ISceneObject parent, IReadOnlyList<string> options)
    {
        var frame = parent.Tile().Height(ControlHeight).Row();
        var previous = frame.RoundButton("back", ControlHeight);
        var label = frame.Text("", TextStyles.Strong.Centered).Flex();
        var next = frame.RoundButton("next", ControlHeight);

        // Needs the label, and must exist before the arrows can be bound to its Step.
        var selector = frame.Add(new Selector { Label = label, Options = options });
        previous.OnClick(selector.Step, -1);
        next.OnClick(selector.Step, 1);
        return selector;
    }
}
