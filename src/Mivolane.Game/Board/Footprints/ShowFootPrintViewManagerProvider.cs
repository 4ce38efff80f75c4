namespace Mivolane.Game.Board.Footprints;

public interface ShowFootPrintViewManagerProvider
{
    /// <summary>Puts the marker on the station of the last footprint.</summary>
    void SetFootPrintViewPosition();

    /// <summary>Pans the camera to that station, and tells whether it did.</summary>
    bool ShowFootPrintViewPosition();
}
