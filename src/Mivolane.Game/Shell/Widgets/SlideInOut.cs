namespace Mivolane.Game.Shell.Widgets;

/// <summary>Slides a panel up to its place, and down out of sight.</summary>
public sealed class SlideInOut : Component
{
    public const float Speed = 0.375f;
    private const Ease EaseType = Ease.OutCubic;

    public bool isEnable;

    private Tween? _leaving;

    public void ShowY(Action? action)
    {
        // Opened again on its way out, it must not be switched off when that way would have ended.
        _leaving?.Kill();
        _leaving = null;
        isEnable = true;
        this.TweenLocalY(0, Speed).SetEase(EaseType).OnComplete(action);
    }

    public void HideY(Action? action, float offset) =>
        _leaving ??= this.TweenLocalY(-(Node.Size.Y + offset), Speed)
            .SetEase(EaseType)
            .OnComplete(() =>
            {
                (isEnable, _leaving) = (false, null);
                action?.Invoke();
            });
}
