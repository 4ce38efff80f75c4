/*
 * Remembers when text was last rendered, counting its own construction as the first time, so a
 * reader gets a time from the clock even before the first mark.
 */
namespace Mivolane.Game.Services;

public sealed class RenderingManager(DateTimeRepositoryProvider clock) : RenderingManagerProvider
{
    private DateTime _lastTextRenderedTime = clock.GetNow();

    public void SetLastTextRenderedTime() => _lastTextRenderedTime = clock.GetNow();

    public DateTime GetLastTextRenderedTime() => _lastTextRenderedTime;
}
