namespace Mivolane.Game.Shell.Widgets;

/// <summary>Springs its node to full size whenever it is switched on.</summary>
public sealed class PopIn : Component
{
    private Tween? _tween;

    protected override void OnEnable()
    {
        _tween?.Kill();
        this.SetScale(0.8f);
        _tween = this.TweenScale(1, 0.3f).SetEase(Ease.OutBack);
    }
}

public static class PopIns
{
    public static T PoppingIn<T>(this T owner)
        where T : ISceneObject => owner.With(node => node.Add(new PopIn()));
}
