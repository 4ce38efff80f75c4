namespace Mivolane.Game.Shell.Widgets;

/// <summary>Bobs its node around the middle of its parent.</summary>
public sealed class SinMoveY : Component
{
    private const float DEFAULT_SCALE = 8.0f;

    public required Node parent;
    public float speed = 1.0f;

    private float _phase;

    protected override void Update()
    {
        _phase = (_phase + DeltaTime * speed) % MathF.Tau;
        this.SetLocalY(parent.LocalScale.Y * DEFAULT_SCALE * MathF.Sin(_phase));
    }
}
