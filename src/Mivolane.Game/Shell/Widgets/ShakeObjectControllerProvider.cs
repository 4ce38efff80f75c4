/*
 * Turns the shaking on or off; a shake under way still finishes.
 */
namespace Mivolane.Game.Shell.Widgets;

public interface ShakeObjectControllerProvider
{
    void ChangeShake(bool isShake);
}
