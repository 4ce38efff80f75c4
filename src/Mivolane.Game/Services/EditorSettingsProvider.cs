namespace Mivolane.Game.Services;

public interface EditorSettingsProvider
{
    /// <summary>Asked only in an editor build, where 0 sends the main scene back to the title.</summary>
    int LoginWithDebugUserId();
}
