namespace Mivolane.Game.Board.Turn;

/// <summary>Watches the local date.</summary>
public interface ChangeDateManagerProvider
{
    /// <summary>Takes today as the date to compare with.</summary>
    void ResetDateChanged();

    /// <summary>Watches until the date has changed once.</summary>
    void StartCheckDate();
    bool IsDateChanged();

    /// <summary>Makes the next check see a new day; for the debug tools.</summary>
    void ForgetDate();
}
