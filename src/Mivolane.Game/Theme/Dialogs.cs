namespace Mivolane.Game.Theme;

/// <summary>A dialog's parts.</summary>
/// <param name="Animator">On the dialog's root, which starts inactive and swallows taps.</param>
/// <param name="Card">A column in the middle of the screen, as high as what is put into it.</param>
public sealed record Dialog(PopUpAnimationController Animator, Box Card);

public static class Dialogs
{
    /// <summary>A dialog that pops in and out.</summary>
    public static Dialog Dialog(this ISceneObject parent, string name)
    {
        var root = parent.DialogRoot(name);
        var backdrop = root.Backdrop();
        backdrop.Enabled = false;
        var wrapper = root.Child("Wrapper").Fill();
        var card = wrapper.DialogCard();
        var animator = new PopUpAnimationController
        {
            animationWrapper = wrapper,
            blurBackGround = backdrop,
            shield = root.DialogRoot("Shield"),
        };
        return new Dialog(root.Add(animator), card);
    }

    /// <summary>An inactive node that, once switched on, swallows every tap on the screen.</summary>
    public static Node DialogRoot(this ISceneObject parent, string name)
    {
        // Larger than its parent, which may be fitted between the system's bars.
        const float beyond = -200;
        return parent.Child(name).Fill(new Edges(0, beyond)).Inactive().BlockingInput();
    }

    /// <summary>Blurs and dims everything behind it.</summary>
    public static BlurEffect Backdrop(this ISceneObject parent) =>
        parent.Child("Backdrop").Add(new BlurEffect { Color = Palette.Dim });

    public static Box DialogCard(this ISceneObject parent) =>
        parent.Box(Palette.Card, 44).Shadowed().Named("Card").Width(Metrics.DialogWidth).Column(28, new Edges(36, 48));

    public static Label DialogTitle(this ISceneObject card, string text) =>
        card.Text(text, TextStyles.Title.In(Palette.Primary).Sized(36).Wrapping);

    public static Label DialogMessage(this ISceneObject card, string text) => card.Text(text, TextStyles.Body.Centered);

    /// <summary>The row that holds one or two buttons; the lesser one goes first.</summary>
    public static Node DialogButtons(this ISceneObject card) =>
        card.Child("Buttons").Row(20, new Edges(0, 8, 0, 0), justify: Align.Center);
}
