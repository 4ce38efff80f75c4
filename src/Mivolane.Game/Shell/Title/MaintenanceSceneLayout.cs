/*
 * Builds the maintenance scene: a halted landscape, a notice card run by MaintePanelController,
 * and an empty canvas for the quit panel.
 */
namespace Mivolane.Game.Shell.Title;

public static class MaintenanceSceneLayout
{
    public static void Build(Scene scene)
    {
        OverlayLayout.BuildSound(scene);
        var root = scene.Layer(Layer.Title).BlockingInput();
        // A pace of 0 stops the town and the track, while the clouds, whose speeds ignore it,
        // drift on.
        LandscapeLayout.Build(root, pace: 0);
        root.Picture("chara/chara68000", 220).At(Anchor.Bottom, -170, LandscapeLayout.RailHeight - 4);
        root.Picture("title/barrier", 340).At(Anchor.Bottom, 140, LandscapeLayout.RailHeight - 4);

        var card = root.DialogCard().At(Anchor.Center, 0, 270);
        card.DialogTitle("ただいまメンテナンス中です");
        var panel = root.Add(
            new MaintePanelController
            {
                mainMessage = card.DialogMessage(""),
                time = card.Text("", TextStyles.Speech.In(Palette.Alert).Sized(28)),
            }
        );
        card.DialogButtons().PrimaryButton("終了する").OnClick(panel.OnExitButton);
        // Left empty, but its tag is what OpenQuitPanel looks for.
        scene.Layer(Layer.TitleDialogs, "PopUpCanvas").Tagged(Tags.PopUpCanvas);
    }
}
