namespace Mivolane.Game.Progress.Prizes;

/// <summary>The celebration of a cleared stage or lap.</summary>
public interface PrizePanelControllerProvider
{
    /// <summary>Ends by handing back to the main flow, which leads on to the line selection.</summary>
    void StartPrizeAnimation();

    void SetLapComplete(bool isComplete);
}
