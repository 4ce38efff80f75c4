namespace Mivolane.Game.Services;

public interface ReviewPopupManagerProvider
{
    /// <summary>Asks the player for a store review, and returns at once.</summary>
    void StartRate();
}
