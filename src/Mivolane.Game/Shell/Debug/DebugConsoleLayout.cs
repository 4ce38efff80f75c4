/*
 * Builds the console overlay in its own layer: a hidden panel with a scrolling text label and a
 * close button, handed to a DebugConsoleView. The view sits on the root, not on the panel, so
 * hiding the panel does not deactivate the component that collects the log.
 */
namespace Mivolane.Game.Shell.Debug;

public static class DebugConsoleLayout
{
    public static void Build(Scene scene)
    {
        var root = scene.Layer(Layer.Console, "DebugConsoleView");

        // Below the banner and the menu button, and above where dialogs have their buttons.
        var panel = root.Box(Palette.Base.WithAlpha(0.92f), Metrics.TileRadius).DockTop(340, 200, 12).Inactive();
        var scroll = panel.BlockingInput().Child("Scroll").Fill(new Edges(16, 12, 4, 12)).Add(new ScrollView());
        var style = TextStyles.Caption.Sized(20).In(Palette.Card).Wrapping;
        var console = root.Add(
            new DebugConsoleView
            {
                debugText = scroll.Content.Column(padding: new Edges(0, 0, 64, 0)).Text("", style),
                debugTextRect = scroll,
                panel = panel.Node,
            }
        );
        // SetConsolePanel toggles, and the button can be tapped only while the panel shows, so
        // here it closes.
        panel.RoundButton("close", 52).At(Anchor.TopRight, -18, -12).OnClick(console.SetConsolePanel);
    }
}
