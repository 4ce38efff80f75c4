/*
 * Builds the nodes for sound, the input cover, the loading indicator and the retry overlay, and
 * adds the components that drive them. BuildRetryLoading has to run before BuildInputBlock, which
 * takes its result so that BuildLoading can store the new indicator in it as loadingBeneath. The
 * cover, the indicator and the retry overlay start inactive.
 */
namespace Mivolane.Game.Shell.Overlays;

public static class OverlayLayout
{
    public static void BuildSound(Scene scene) => scene.Child("Options").Add(new OptionManager());

    public static void BuildInputBlock(Scene scene, RetryLoadingComponent retryLoading)
    {
        var layer = scene.Layer(Layer.Cover);
        // The colour shows only in the editor, since ShowCover sets the alpha to 0 elsewhere.
        var cover = layer.Box(Palette.Alert).Fill().Inactive().Named("Cover");
        // Placed on the cover itself, so a press counts as holding the screen only while the cover
        // is up.
        cover.Add(new CoverPushedChecker());
        layer.Add(new InputBlockManager { cover = cover, loadingComponent = BuildLoading(scene, retryLoading) });
    }

    /// <summary>The scene's loading indicator, for which the retry overlay stands in while it shows.</summary>
    public static LoadingComponent BuildLoading(Scene scene, RetryLoadingComponent retryLoading)
    {
        var root = scene.Layer(Layer.LoadingOverlay, "Loading").Inactive().BlockingInput();
        var panel = root.Box(Palette.Card2).Fill();
        // The panel has a spinner of its own, apart from the one under the root that serves as the
        // circle, because SetEnable shows one and hides the other.
        Spinner(panel);
        var loading = root.Add(new LoadingComponent { panel = panel.Node, circle = Spinner(root) });
        retryLoading.loadingBeneath = loading;
        return loading;
    }

    public static RetryLoadingComponent BuildRetryLoading(Scene scene)
    {
        // This layer and the overlay on it are both inactive, so both must be activated before the
        // words can be seen.
        var layer = scene.Layer(Layer.LoadingOverlay, "LoadingCamera").Inactive();
        layer.Add(new LoadingCameraManager { loadingCamera = layer });

        // The words go on a card of their own, since the wash leaves whatever lies behind it, dark or pale.
        var overlay = layer.Box(Palette.Base.WithAlpha(0.6f)).Fill().Inactive().BlockingInput();
        var column = overlay.Column(32, align: Align.Center, justify: Align.Center);
        Spinner(column);
        var card = column
            .Round(Palette.Card)
            .Shadowed()
            .Height(72)
            .Row(padding: new Edges(40, 0), justify: Align.Center);
        var text = card.Text(LoadingMessage.LOAD_MESSAGES[0], TextStyles.Strong.Centered);
        return overlay.Add(new RetryLoadingComponent { loadingText = text });
    }

    /// <summary>
    /// Makes a disc of 132 with two rings inset by 28, which leaves them 76 across: a full track,
    /// and over it an arc that fills 0.3 of the circle, or 108 degrees.
    /// </summary>
    private static Node Spinner(ISceneObject parent)
    {
        var disc = parent.Round(Palette.Card).Shadowed().Sized(132);
        disc.Child("Track").Fill(28).Add(new Ring { Thickness = 12, Color = Palette.BackgroundFocused });
        var arc = disc.Child("Arc")
            .Fill(28)
            .Add(
                new Ring
                {
                    Thickness = 12,
                    Color = Palette.Primary,
                    FillAmount = 0.3f,
                }
            );
        // Only the arc turns; the disc and its track stay still.
        arc.Add(new LoadingRotate());
        return disc.Node;
    }
}
