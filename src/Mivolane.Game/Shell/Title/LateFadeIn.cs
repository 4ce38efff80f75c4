namespace Mivolane.Game.Shell.Title;

/// <summary>Fades its node in a moment after it is switched on, so that nothing flickers when the load is over at once.</summary>
public sealed class LateFadeIn : Component
{
    private const float Seconds = 0.2f;

    private Tween? _fade;

    protected override void OnEnable()
    {
        _fade?.Kill();
        Node.Opacity = 0;
        _fade = this.TweenOpacity(1, Seconds).SetDelay(Seconds);
    }
}
