/*
 * Gives the game a narrow way to the frame loop's scenes, addressing them by name. It holds no
 * state, so each answer reflects the loop's scenes at the time of the call.
 */
namespace Mivolane.Game.Services;

public sealed class SceneManagerRepository(FrameLoop loop) : SceneManagerRepositoryProvider
{
    public void LoadSceneAsync(string sceneName, LoadSceneMode loadSceneMode) =>
        loop.Scenes.Load(sceneName, loadSceneMode);

    public void UnloadSceneAsync(string sceneName) => loop.Scenes.Unload(sceneName);

    public string GetActiveSceneName() => loop.Scenes.Active?.Name ?? "";

    /// <summary>
    /// The old scene goes only in the load's callback, so the two overlap and there is no moment
    /// without either.
    /// </summary>
    public void LoadSceneAsync(string sceneName, string unloadSceneName) =>
        loop.Scenes.Load(sceneName, LoadSceneMode.Additive, onLoaded: () => UnloadSceneAsync(unloadSceneName));

    public void LoadScene(string sceneName, LoadSceneMode loadMode, Action<Binder>? extraBindings = null) =>
        loop.Scenes.Load(sceneName, loadMode, extraBindings);

    public bool ExistsScene(string sceneName) => loop.Scenes.Find(sceneName) is not null;

    public void UnloadScenes(string excludedSceneName)
    {
        // Unloads wait for the next frame, so the loaded scenes do not change while this loop
        // walks them.
        foreach (var scene in loop.Scenes.Loaded.Where(scene => scene.Name != excludedSceneName))
            UnloadSceneAsync(scene.Name);
    }
}
