namespace Mivolane.Game.Services;

/// <summary>Loads and unloads take effect at the start of the next frame.</summary>
public interface SceneManagerRepositoryProvider
{
    void LoadSceneAsync(string sceneName, LoadSceneMode loadSceneMode);

    /// <summary>Does nothing for a scene that is not loaded.</summary>
    void UnloadSceneAsync(string sceneName);
    string GetActiveSceneName();

    /// <summary>Adds the one scene and, once it stands, unloads the other.</summary>
    void LoadSceneAsync(string sceneName, string unloadSceneName);

    /// <param name="sceneName">The scene to load.</param>
    /// <param name="loadMode">Whether it joins the loaded scenes or replaces them.</param>
    /// <param name="extraBindings">Added to the new scene's container after its own.</param>
    void LoadScene(string sceneName, LoadSceneMode loadMode, Action<Binder>? extraBindings = null);
    bool ExistsScene(string sceneName);
    void UnloadScenes(string excludedSceneName);
}
