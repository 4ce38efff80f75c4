namespace Mivolane.Game.Board.Turn;

/// <summary>The lamps that show which of today's login bonuses are taken.</summary>
public interface AmPmControllerProvider
{
    void SetupAmPmIconState();
}
