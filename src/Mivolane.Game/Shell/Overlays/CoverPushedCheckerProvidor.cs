namespace Mivolane.Game.Shell.Overlays;

/// <summary>Whether the player holds the screen to hurry the walk.</summary>
public interface CoverPushedCheckerProvidor
{
    bool GetPointerDown();
    float GetAnimationTimeScale();
}
