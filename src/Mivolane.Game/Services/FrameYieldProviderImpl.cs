/*
 * Waits through the frame loop, rounding seconds to whole milliseconds: 0.25 becomes 250.
 */
namespace Mivolane.Game.Services;

public sealed class FrameYieldProviderImpl(FrameLoop loop) : YieldProvider
{
    public Task NewWaitForSeconds(float sec) => loop.Root.Delay((int)MathF.Round(sec * 1000));
}
