/*
 * Compares the date once a second with the one ResetDateChanged stored, and raises a flag when
 * they differ. ResetDateChanged therefore comes before StartCheckDate. A change stops the timer
 * and the flag stays up, so watching for the next change takes both calls again.
 */
using System.Globalization;

namespace Mivolane.Game.Board.Turn;

public sealed class ChangeDateManager(DateTimeRepositoryProvider dateTimeRepository, TimerWrapperProvider timerWrapper)
    : ChangeDateManagerProvider
{
    private const int CheckIntervalMs = 1000;

    // Both are shared with the timer's thread.
    private volatile string _nowDateOnStart = "";
    private volatile bool _isDateChanged;

    public void ResetDateChanged()
    {
        _isDateChanged = false;
        _nowDateOnStart = GetNowDateString();
    }

    public void StartCheckDate() => timerWrapper.Start(CheckIntervalMs, CheckChangeDate);

    public bool IsDateChanged() => _isDateChanged;

    public void ForgetDate() => _nowDateOnStart = "";

    private void CheckChangeDate()
    {
        if (_nowDateOnStart == GetNowDateString())
            return;

        timerWrapper.Stop();
        _isDateChanged = true;
    }

    private string GetNowDateString() =>
        dateTimeRepository.GetNow().ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
}
