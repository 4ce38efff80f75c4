namespace Mivolane.Game.Shell.Widgets;

public sealed class BlinkObject : Component
{
    public required Graphic baseImage;
    public float speed = 0.3f;

    protected override void Start() => this.Repeat(speed, speed, () => baseImage.Alpha = baseImage.Alpha > 0 ? 0 : 1);
}
