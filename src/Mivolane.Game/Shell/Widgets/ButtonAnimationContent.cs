/*
 * Switches its node on at zero scale, then springs it to full size.
 */
namespace Mivolane.Game.Shell.Widgets;

public sealed class ButtonAnimationContent : Component
{
    public void ButtonEnableAnimation()
    {
        this.SetScale(0);
        Node.SetActive(true);
        this.TweenScale(1, 0.5f).SetEase(Ease.OutBack);
    }
}
