/*
 * Always answers with a nonzero number, so it requests no return to the title.
 */
namespace Mivolane.Game.Services;

public sealed class EditorSettings : EditorSettingsProvider
{
    private const int NothingToDo = 2;

    public int LoginWithDebugUserId() => NothingToDo;
}
