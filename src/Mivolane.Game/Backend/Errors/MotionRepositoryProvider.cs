namespace Mivolane.Game.Backend.Errors;

/// <summary>The pulsing of the text that is shown while a call is being retried.</summary>
public interface MotionRepositoryProvider
{
    void StartRetryLoadingLoopFade(Label target, float fromAlpha, float toAlpha, float durationTime);
    void StopRetryLoadingLoopFade();
}
