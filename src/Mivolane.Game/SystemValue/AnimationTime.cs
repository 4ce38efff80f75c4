namespace Mivolane.Game.SystemValue;

/// <summary>Durations in seconds, and the time scales of the walk.</summary>
public static class AnimationTime
{
    public const float GetTicketPopupDisplayTime = 1.25f;
    public const float TicketCounterAnimationTime = 0.5f;
    public const float NormalTimeScale = 1f;
    public const float ShinkansenTimeScale = 2f;

    // These two apply while the player holds the screen.
    public const float TurboTimeScale = 3f;
    public const float TurboCharacterTimeScale = 2f;
}
