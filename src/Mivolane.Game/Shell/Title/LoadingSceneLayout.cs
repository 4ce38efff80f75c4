/*
 * Builds the loading scene from the title picture, a tip bubble and a message line, then gives the
 * changing parts to a LoadingManager.
 */
namespace Mivolane.Game.Shell.Title;

public static class LoadingSceneLayout
{
    public static void Build(Scene scene)
    {
        var root = scene.Layer(Layer.LoadingScene).BlockingInput().Tagged(Tags.LoadingPanel);
        var picture = root.Child("Picture").Fill();
        LandscapeLayout.BuildTitlePicture(picture);
        // Sits on the picture, so unloading the scene leaves a fading copy of the landscape but
        // not of the tips.
        picture.Add(new DissolveOnUnload());

        var bubble = root.Box(Palette.Card, 44).Shadowed().Named("Fukidashi").Sized(670, 176);
        bubble.At(Anchor.Bottom, 0, LandscapeLayout.RailHeight + 216).Add(new LateFadeIn());
        bubble.Picture("title/tail").At(Anchor.Bottom, 230, 2, Anchor.Top);
        bubble.Pill("ヒント", Palette.Primary).Back.At(Anchor.TopLeft, 36, 0, Anchor.Left);
        var tips = bubble.Text("", TextStyles.Speech.Sized(28)).Fill(new Edges(24, 20, 24, 8));
        // Shows the first message until LoadingManager's repeat replaces it.
        var message = root.Text(LoadingMessage.LOAD_MESSAGES[0], TextStyles.Heading.Centered).DockBottom(64, 96);
        // Bubble and message each have their own fade, which starts again whenever SetPauseTips
        // switches them back on.
        message.Add(new LateFadeIn());

        var blur = root.Child("Blur").Add(new BlurEffect { Enabled = false });
        root.Add(new RenderingTick());
        root.Add(
            new LoadingManager
            {
                cameraBlur = blur,
                fukidashi = bubble.Node,
                tipsText = tips,
                loadMessage = message,
            }
        );
    }
}
