/*
 * Fades a label's alpha back and forth until stopped. One tween is held at a time, so starting a
 * new fade ends the previous one.
 */
namespace Mivolane.Game.Backend.Errors;

public sealed class MotionRepository : MotionRepositoryProvider
{
    private Tween? _retryLoadingLoopFadeSequence;

    public void StartRetryLoadingLoopFade(Label target, float fromAlpha, float toAlpha, float durationTime)
    {
        // The earlier tween loops forever, and its only reference here is about to be overwritten.
        StopRetryLoadingLoopFade();
        target.Alpha = fromAlpha;
        _retryLoadingLoopFadeSequence = target
            .TweenAlpha(toAlpha, durationTime)
            .SetEase(Ease.OutCubic)
            .SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    public void StopRetryLoadingLoopFade()
    {
        _retryLoadingLoopFadeSequence?.Kill();
        _retryLoadingLoopFadeSequence = null;
    }
}
