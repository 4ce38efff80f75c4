/*
 * Receives the check-in button's click, apart from the button's looks.
 */
namespace Mivolane.Game.Board.Turn;

public interface CheckActionControllerProvider
{
    void OnClickCheckButton();
}
