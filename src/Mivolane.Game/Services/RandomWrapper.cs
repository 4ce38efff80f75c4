/*
 * Draws from the frame loop's shared generator instead of owning one.
 */
namespace Mivolane.Game.Services;

public sealed class RandomWrapper(FrameLoop loop) : RandomWrapperPrivider
{
    public int RandomRange(int min, int max) => loop.Random.Next(min, max);
}
