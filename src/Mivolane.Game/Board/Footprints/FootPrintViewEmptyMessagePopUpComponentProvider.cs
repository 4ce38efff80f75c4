namespace Mivolane.Game.Board.Footprints;

/// <summary>Tells that there is no last footprint to show.</summary>
public interface FootPrintViewEmptyMessagePopUpComponentProvider
{
    void Show();
}
