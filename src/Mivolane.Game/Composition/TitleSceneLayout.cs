/*
 * Builds the title scene in one pass: sound, a full backdrop that blocks input, pop-ups and the
 * native bridge.
 */
namespace Mivolane.Game.Composition;

public static class TitleSceneLayout
{
    public static void Build(Scene scene)
    {
        OverlayLayout.BuildSound(scene);
        scene.Layer(Layer.Title).Box(Palette.Card2).Fill().BlockingInput();
        PopUpLayout.Build(scene, Layer.TitleDialogs);
        scene.Child("NativeBridge").Add(new NativeBridge());
    }
}
