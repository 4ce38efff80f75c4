/*
 * Lets one caller stamp the moment of a text rendering and another read it.
 */
namespace Mivolane.Game.Services;

public interface RenderingManagerProvider
{
    void SetLastTextRenderedTime();
    DateTime GetLastTextRenderedTime();
}
