using Mivolane.Engine.Injection;

namespace Mivolane.Engine.Nodes;

public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>
/// Loads and unloads scenes by name. A request takes effect at the start of the next frame, and in the order made. A
/// large scene is built over several frames, so that none of them stalls, and shows once it is whole.
/// </summary>
public sealed class SceneManager(FrameLoop loop)
{
    private readonly Dictionary<
        string,
        (Func<Scene, IEnumerable<string>> Build, Action<Binder> Install)
    > _definitions = [];
    private readonly List<Scene> _loaded = [];

    // Each yields true where its work for the frame ends.
    private readonly Queue<IEnumerator<bool>> _requests = [];

    private CancellationTokenSource _replacing = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The oldest scene still loaded.</summary>
    public Scene? Active => _loaded.Count > 0 ? _loaded[0] : null;

    /// <summary>
    /// Fires as soon as a single load is asked to replace the scenes loaded now, and stays fired until the scenes
    /// that replace them are in. What these scenes start with it ends with them, even what outlives their nodes.
    /// </summary>
    public CancellationToken ReplaceToken => _replacing.Token;

    public void Register(string name, Action<Scene> build, Action<Binder> install) =>
        Register(
            name,
            scene =>
            {
                build(scene);
                return [];
            },
            install
        );

    /// <param name="name">The scene's name.</param>
    /// <param name="build">Yields the name of each piece that it has built, and builds the next one a frame later.</param>
    /// <param name="install">Binds the scene's services.</param>
    public void Register(string name, Func<Scene, IEnumerable<string>> build, Action<Binder> install) =>
        _definitions.Add(name, (build, install));

    public void Load(string name, LoadSceneMode mode, Action<Binder>? extraBindings = null, Action? onLoaded = null)
    {
        // From now on nothing is meant for the scenes being replaced, although they stay on the screen for a while.
        if (mode == LoadSceneMode.Single)
        {
            _loaded.ForEach(old => old.IsBeingReplaced = true);
            _replacing.Cancel();
        }
        _requests.Enqueue(Loading(name, mode, extraBindings, onLoaded));
    }

    /// <summary>Does nothing when no such scene is loaded by then.</summary>
    public void Unload(string name, Action? onUnloaded = null) => _requests.Enqueue(Unloading(name, onUnloaded));

    public Scene? Find(string name)
    {
        foreach (var scene in _loaded)
        {
            if (scene.Name == name)
                return scene;
        }
        return null;
    }

    /// <summary>The first active node with the tag; the active scene is searched first.</summary>
    public Node? FindWithTag(string tag) =>
        _loaded
            .SelectMany(scene => scene.SelfAndDescendants())
            .FirstOrDefault(node => node.Tag == tag && node.ActiveInHierarchy);

    public T? FindComponent<T>()
        where T : class => _loaded.Select(scene => scene.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    internal void ServeRequests()
    {
        // What a request asks for meanwhile waits for the next frame.
        for (var due = _requests.Count; due > 0; due--)
        {
            var request = _requests.Peek();
            if (TakeFramesShare(request))
                return;
            _requests.Dequeue().Dispose();
        }
    }

    internal void UnloadAll()
    {
        var scenes = _loaded.ToArray();
        _loaded.Clear();
        foreach (var scene in scenes)
            scene.Unload();
    }

    /// <summary>Also abandons the scenes that are still being built.</summary>
    internal void Close()
    {
        while (_requests.TryDequeue(out var request))
            request.Dispose();
        UnloadAll();
    }

    /// <returns>Whether the request goes on in the next frame.</returns>
    private bool TakeFramesShare(IEnumerator<bool> request)
    {
        try
        {
            while (request.MoveNext())
            {
                if (request.Current)
                    return true;
            }
        }
        catch (Exception failure)
        {
            loop.Log.Exception(failure);
        }
        return false;
    }

    private IEnumerator<bool> Loading(string name, LoadSceneMode mode, Action<Binder>? extraBindings, Action? onLoaded)
    {
        var (build, install) = _definitions[name];
        var scene = new Scene(name, loop);
        var isLoaded = false;

        // The scenes that this one replaces stay on the screen until it is whole, but they are already past taps.
        var replaced = mode == LoadSceneMode.Single ? _loaded.ToList() : [];
        replaced.ForEach(old => old.IsBeingReplaced = true);
        try
        {
            scene.BindAhead(loop.Root.Container, install + extraBindings);
            var isLarge = false;
            foreach (var _ in build(scene))
            {
                isLarge = true;
                yield return true;
            }
            while (isLarge && !scene.IsBound)
                yield return true;
            foreach (var _ in scene.Compose())
                yield return isLarge;

            if (mode == LoadSceneMode.Single)
            {
                UnloadAll();
                _replacing = new();
            }
            _loaded.Add(scene);
            isLoaded = true;
        }
        finally
        {
            if (!isLoaded)
            {
                scene.Abandon();
                replaced.ForEach(old => old.IsBeingReplaced = false);
                if (mode == LoadSceneMode.Single && _loaded.Count > 0)
                    _replacing = new();
            }
        }
        scene.Wake();
        onLoaded?.Invoke();
    }

    private IEnumerator<bool> Unloading(string name, Action? onUnloaded)
    {
        if (Find(name) is not { } scene)
            yield break;
        _loaded.Remove(scene);
        scene.Unload();
        onUnloaded?.Invoke();
    }
}
