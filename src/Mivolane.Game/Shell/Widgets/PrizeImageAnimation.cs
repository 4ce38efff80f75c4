namespace Mivolane.Game.Shell.Widgets;

/// <summary>Springs a prize in, and turns the rays behind it.</summary>
public sealed class PrizeImageAnimation : Component
{
    public required Node janImage;

    /// <summary>Degrees a frame.</summary>
    public float moveSpeed = 0.1f;

    protected override void OnEnable()
    {
        this.SetScale(0);
        this.TweenScale(1, 0.5f).SetEase(Ease.InOutElastic);
    }

    protected override void Update() => janImage.Rotation = (janImage.Rotation + moveSpeed) % 360;
}
