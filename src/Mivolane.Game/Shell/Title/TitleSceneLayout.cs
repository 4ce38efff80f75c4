/*
 * Puts the title scene together: the picture and the dialog canvas come first, because the
 * controller is given the star, the canvas's blur and the guest popup built on that canvas. The
 * title layer blocks input to what loads behind it.
 */
namespace Mivolane.Game.Shell.Title;

public static class TitleSceneLayout
{
    public static void Build(Scene scene)
    {
        OverlayLayout.BuildSound(scene);
        var title = scene.Layer(Layer.Title).BlockingInput();
        var star = LandscapeLayout.BuildTitlePicture(title);

        var canvas = PopUpLayout.Build(scene, Layer.TitleDialogs);
        DataDownloadLayout.Build(canvas);
        title.Add(new RenderingTick());
        title.Add(
            new TitleSceneController
            {
                titleStarImage = star,
                sceneBlur = canvas.CameraBlur,
                guestModePopUp = GuestModePopupLayout.Build(canvas),
            }
        );
        scene.Child("NativeBridge").Add(new NativeBridge());
    }
}
