namespace Mivolane.Game.Shell.Widgets;

/// <summary>Makes the graphic on its node glow.</summary>
public sealed class QuizButtonLightAnimation : Component
{
    protected override void Start() =>
        Node.Get<Graphic>()?.TweenAlpha(0.5f, 1).SetEase(Ease.InOutQuad).SetLoops(Tween.Forever, LoopType.Yoyo);
}
