/*
 * Remembers whether the cover is held down, from the press and release events of a PointerTrigger
 * on the same node, and picks the animation time scale from it: turbo while held, normal
 * otherwise.
 */
namespace Mivolane.Game.Shell.Overlays;

public sealed class CoverPushedChecker : Component, CoverPushedCheckerProvidor
{
    private bool _isPointerDown;

    public bool GetPointerDown() => _isPointerDown;

    public float GetAnimationTimeScale() =>
        _isPointerDown ? AnimationTime.TurboTimeScale : AnimationTime.NormalTimeScale;

    protected override void OnAttach()
    {
        var trigger = Node.Add(new PointerTrigger());
        trigger.Pressed += () => SetPointer(true, "CoverPushed: PointerDown!");
        trigger.Released += () => SetPointer(false, "CoverPushed: PointerUp!");
    }

    private void SetPointer(bool isDown, string line)
    {
        Log.Info(line);
        _isPointerDown = isDown;
    }
}
