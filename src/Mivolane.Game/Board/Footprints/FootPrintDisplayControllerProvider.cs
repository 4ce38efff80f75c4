namespace Mivolane.Game.Board.Footprints;

/// <summary>The overlay of visited stations: count badges from near, heat circles from far.</summary>
public interface FootPrintDisplayControllerProvider
{
    /// <summary>Returns at once; the overlay is built when the master and the player data have loaded.</summary>
    void CreateFootPrints();

    /// <summary>Shows the overlay again, if it is switched on.</summary>
    void ShowFootPrint();

    /// <summary>Hides the overlay without switching it off.</summary>
    void HideFootPrint();

    void IncrementCount(int stationId);

    /// <summary>Whether the player has switched the overlay on.</summary>
    bool IsShowFootPrint();
}
