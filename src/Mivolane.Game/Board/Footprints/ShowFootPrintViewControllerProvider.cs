namespace Mivolane.Game.Board.Footprints;

/// <summary>The pulsing marker of the last footprint.</summary>
public interface ShowFootPrintViewControllerProvider
{
    /// <summary>Shows or hides the marker by the stored setting.</summary>
    void InitFootPrintViewDisplay();

    void SetFootPrintViewPosition(Node? trans);
}
