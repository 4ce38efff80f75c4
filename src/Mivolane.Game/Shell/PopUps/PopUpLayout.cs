namespace Mivolane.Game.Shell.PopUps;

/// <summary>What every scene with dialogs has.</summary>
/// <param name="Root">Tagged <see cref="Tags.PopUpCanvas"/>; the quit panel opens here.</param>
/// <param name="Dialogs">The parent of the scene's dialogs, which a close-all switches off.</param>
/// <param name="CameraBlur">Blurs all that lies behind the dialogs; it starts disabled.</param>
/// <param name="RetryLoading">The overlay that is shown while a call is sent again.</param>
public sealed record PopUpCanvas(Node Root, Node Dialogs, BlurEffect CameraBlur, RetryLoadingComponent RetryLoading);

public static class PopUpLayout
{
    public const string SafeAreaName = "SafeArea";

    public static PopUpCanvas Build(Scene scene, Layer layer = Layer.Dialogs)
    {
        var root = scene.Layer(layer, "PopUpCanvas").Tagged(Tags.PopUpCanvas);
        var cameraBlur = root.Backdrop().Tagged(Tags.CameraBlur);
        cameraBlur.Enabled = false;
        var dialogs = root.SafeArea(SafeAreaName);

        var retryLoading = OverlayLayout.BuildRetryLoading(scene);
        BuildCommonPopUp(dialogs, root, retryLoading);
        return new PopUpCanvas(root, dialogs, cameraBlur, retryLoading);
    }

    /// <summary>Binds what <see cref="Build"/> puts into a scene, and the scene's sound.</summary>
    public static void InstallBindings(Binder bind)
    {
        bind.InScene<OptionManagerProvider, OptionManager>();
        bind.InScene<CommonPopUpControllerProvider, CommonPopUpController>();
        bind.InChildren<PopUpAnimationControllerProvider, PopUpAnimationController>();
        bind.InScene<LoadingCameraManagerProvider, LoadingCameraManager>();
    }

    private static void BuildCommonPopUp(Node dialogs, Node canvas, RetryLoadingComponent retryLoading)
    {
        var root = dialogs.Layer(Layer.CommonPopUp).Tagged(Tags.CommonPopUp);
        var card = root.Dialog("Window").Card;
        var label = card.Pill("", Palette.Alert);
        label.Back.AlignSelf(Align.Center);

        var controller = root.Add(
            new CommonPopUpController
            {
                labelImage = label.Back,
                labelText = label.Text,
                titleText = card.DialogTitle(""),
                bodyText = card.DialogMessage(""),
                buttonContainer = card.DialogButtons(),
                buttonTemplate = BuildButton,
                pexaIdLoginButton = card.SmallButton("Pexa idでサインイン").Width(360),
                popUpParent = root.Child("Idle"),
                retryLoading = retryLoading,
                popUpCanvas = canvas,
            }
        );
        controller.pexaIdLoginButton.OnClick(controller.OnClickPexaIdLoginButton).WithTapSound();
    }

    private static PopUpButtonController BuildButton(Node container)
    {
        var button = container.PrimaryButton("");
        var inner = button.Round(Palette.Card).Fill(4);
        button.Caption.Node.SetParent(button.Node);
        var highlighter = button.Add(new TwoImageButtonHighlighter { baseButton = button.Face, inner = inner });
        return button.Add(
            new PopUpButtonController
            {
                button = button,
                inner = inner,
                highlighter = highlighter,
            }
        );
    }
}
