/*
 * Builds the check-in button: its pictures, its balloon and the CheckController that drives them.
 * The wave, the sweat and the fast icon start inactive and wait for the controller to show them.
 * Presses, releases and hovering are wired to the controller here.
 */
namespace Mivolane.Game.Board.Turn;

public static class CheckButtonLayout
{
    private const float Width = 200;
    private const float Height = 240;

    // Where the drawings have the middle of the disc and the tip of the antenna, from their bottom edge.
    private const float DiscY = 96;
    private const float AntennaY = 220;

    /// <summary>Builds the check-in button at the parent's bottom right. Its click is left to the caller.</summary>
    public static CheckController Build(ISceneObject parent)
    {
        var root = parent.Child("CheckButton").Sized(Width, Height).At(Anchor.BottomRight, -20, 20);
        var wave = root.Picture("vadu/wave", 200, 100).At(Anchor.Bottom, 0, AntennaY, Anchor.Center).Inactive();
        wave.TweenAlpha(0.2f, 0.5f).SetLoops(Tween.Forever, LoopType.Yoyo);

        var button = root.Child("Button").Fill().AsButton();
        // The pivot is the middle of the disc, 96 / 240 = 0.4 of the height, so the punch on
        // release scales the face around the disc. Placed 96 above the bottom, the picture still
        // ends exactly at the root's bottom edge.
        var face = button.Picture("vadu/idle", Width, Height).At(Anchor.Bottom, 0, DiscY, new(0.5f, DiscY / Height));
        var controller = root.Add(
            new CheckController
            {
                checkImage = face,
                comment = Balloon(root),
                faces = [face.Sprite!, root.Sprite("vadu/busy"), root.Sprite("vadu/talk"), root.Sprite("vadu/gps")],
                checkButtonRect = root,
                checkButton = button,
                sweatImage = root.Picture("vadu/sweat", 80, 80).At(Anchor.TopRight, 14, -22).Inactive().Node,
                fastIcon = root.Picture("vadu/fast", 96, 64).At(Anchor.TopLeft, -44, -30).Inactive().Node,
                gpsWave = wave.Node,
            }
        );
        button.Pressed += () => controller.PointerDown(true);
        button.Released += () => controller.PointerDown(false);
        button.Hovered += controller.PointerEnter;
        return controller;
    }

    private static Node Balloon(Node button)
    {
        var balloon = button.Child("Comment").Sized(248, 64).At(Anchor.TopRight, -8, 22, Anchor.BottomRight);
        // Puts the tail over the middle of the button: the balloon ends 8 short of the button's
        // right edge, so the middle lies 200 / 2 - 8 = 92 to the left of the balloon's own edge.
        var tail = balloon.Box(Palette.Card, 4).Sized(28).At(Anchor.BottomRight, 8 - Width / 2, 2, Anchor.Center);
        tail.Node.Rotation = 45;
        var pill = balloon.Round(Palette.Card).Shadowed().Fill();
        pill.Text("タップしてね！", TextStyles.Strong.Centered).Fill();
        tail.Node.SetParent(balloon);
        return balloon;
    }
}
