/*
 * Times how long the menu title is held and starts the review prompt on a release after ten
 * seconds or more. The press records the time and schedules a fade of the bar under the title; the
 * release cancels that fade, restores the bar and compares the clock.
 */
namespace Mivolane.Game.Shell.Menu;

// A long press on the menu's title asks for a store review.
public sealed partial class SystemMenuController
{
    private const float LongPressSeconds = 10;
    private const float CueSeconds = 0.3f;

    public required Box titleUnderBar;

    [Inject]
    private readonly ReviewPopupManagerProvider _reviewPopupManager = null!;

    [Inject]
    private readonly DateTimeRepositoryProvider _dateTimeRepository = null!;

    private DateTime _lastClickedTime;
    private Tween? _sequence;

    public void OnTouchDownTitleLabel()
    {
        _lastClickedTime = _dateTimeRepository.GetNow();
        RestoreUnderBar();
        // Starts as the hold becomes long enough, as a cue to let go; a release after 9 seconds
        // kills it unseen.
        _sequence = titleUnderBar.TweenAlpha(0, CueSeconds).SetDelay(LongPressSeconds);
    }

    public void OnTouchUpTitleLabel()
    {
        RestoreUnderBar();
        if ((_dateTimeRepository.GetNow() - _lastClickedTime).TotalSeconds >= LongPressSeconds)
            _reviewPopupManager.StartRate();
    }

    private void RestoreUnderBar()
    {
        _sequence?.Kill();
        titleUnderBar.Color = Color.White;
    }
}
