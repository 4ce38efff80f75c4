namespace Mivolane.Game.Services;

public interface ApplicationWrapperProvider
{
    /// <summary>Ends the whole application.</summary>
    void Quit();

    /// <summary>Ends the game and returns to the host app.</summary>
    void Unload();
    void OpenURL(string url);
}
