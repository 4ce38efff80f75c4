/*
 * Gives the gesture reader an interface without members to call.
 */
namespace Mivolane.Game.Board.Viewing;

public interface GeneralFuncControllerProvider;
