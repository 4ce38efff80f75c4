namespace Mivolane.Game.Shell.Widgets;

/// <summary>Slides a panel up to its place, and down out of sight.</summary>
public sealed class SlideInOut : Component
{
    public const float Speed = 0.375f;
    private const Ease EaseType = Ease.OutCubic;

    public bool isEnable;

    public void ShowY(Action? action)
    {
        isEnable = true;
        this.TweenLocalY(0, Speed).SetEase(EaseType).OnComplete(action);
    }

    public void HideY(Action? action, float offset) =>
        this.TweenLocalY(-(Node.Size.Y + offset), Speed)
            .SetEase(EaseType)
            .OnComplete(() =>
            {
                isEnable = false;
                action?.Invoke();
            });
}
