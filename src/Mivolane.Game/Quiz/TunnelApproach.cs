namespace Mivolane.Game.Quiz;

/// <summary>Enlarges the title's scenery along with the tunnel's far end, so that the view rushes in.</summary>
public sealed class TunnelApproach(Node tunnel) : Component
{
    // Far less than the far end grows, which leaves the title readable for a moment.
    private const float ClosestZoom = 9;

    protected override void LateUpdate()
    {
        var share = MathF.Max(0, tunnel.LocalScale.X - 1) / (QuizManager.TunnelAnimationZoom - 1);
        this.SetScale(float.Lerp(1, ClosestZoom, share));
    }
}
