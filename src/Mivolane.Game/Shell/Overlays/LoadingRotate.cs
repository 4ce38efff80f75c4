/*
 * Turns its node by 5 degrees each frame, so the speed follows the frame rate.
 */
namespace Mivolane.Game.Shell.Overlays;

public sealed class LoadingRotate : Component
{
    private const float DegreesPerFrame = 5;

    protected override void Update() => Node.Rotation = (Node.Rotation - DegreesPerFrame) % 360;
}
