namespace Mivolane.Game.Shell.Overlays;

public static class OverlayLayout
{
    public static void BuildSound(Scene scene) => scene.Child("Options").Add(new OptionManager());

    public static void BuildInputBlock(Scene scene)
    {
        var layer = scene.Layer(Layer.Cover);
        var cover = layer.Box(Palette.Alert).Fill().Inactive().Named("Cover");
        cover.Add(new CoverPushedChecker());
        layer.Add(new InputBlockManager { cover = cover, loadingComponent = BuildLoading(scene) });
    }

    public static LoadingComponent BuildLoading(Scene scene)
    {
        var root = scene.Layer(Layer.LoadingOverlay, "Loading").Inactive().BlockingInput();
        var panel = root.Box(Palette.Card2).Fill();
        Spinner(panel);
        return root.Add(new LoadingComponent { panel = panel.Node, circle = Spinner(root) });
    }

    public static RetryLoadingComponent BuildRetryLoading(Scene scene)
    {
        var layer = scene.Layer(Layer.LoadingOverlay, "LoadingCamera").Inactive();
        layer.Add(new LoadingCameraManager { loadingCamera = layer });

        var overlay = layer.Box(Palette.Base.WithAlpha(0.6f)).Fill().Inactive().BlockingInput();
        Spinner(overlay.Column(32, justify: Align.Center));
        var text = overlay.Text(LoadingMessage.LOAD_MESSAGES[0], TextStyles.Button);
        return overlay.Add(new RetryLoadingComponent { loadingText = text });
    }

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
        arc.Add(new LoadingRotate());
        return disc.Node;
    }
}
