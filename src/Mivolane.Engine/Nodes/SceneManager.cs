using Mivolane.Engine.Injection;

namespace Mivolane.Engine.Nodes;

public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes by name. A request takes effect at the start of the next frame.</summary>
public sealed class SceneManager(FrameLoop loop)
{
    private readonly Dictionary<string, (Action<Scene> Build, Action<Binder> Install)> _definitions = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<Action> _requests = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The oldest scene still loaded.</summary>
    public Scene? Active => _loaded.Count > 0 ? _loaded[0] : null;

    public void Register(string name, Action<Scene> build, Action<Binder> install) =>
        _definitions.Add(name, (build, install));

    public void Load(string name, LoadSceneMode mode, Action<Binder>? extraBindings = null, Action? onLoaded = null) =>
        _requests.Enqueue(() =>
        {
            LoadNow(name, mode, extraBindings);
            onLoaded?.Invoke();
        });

    /// <summary>Does nothing when no such scene is loaded by then.</summary>
    public void Unload(string name, Action? onUnloaded = null) =>
        _requests.Enqueue(() =>
        {
            if (Find(name) is not { } scene)
                return;
            _loaded.Remove(scene);
            scene.Unload();
            onUnloaded?.Invoke();
        });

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
        for (var due = _requests.Count; due > 0; due--)
            loop.Log.Guard(_requests.Dequeue());
    }

    internal void UnloadAll()
    {
        var scenes = _loaded.ToArray();
        _loaded.Clear();
        foreach (var scene in scenes)
            scene.Unload();
    }

    private void LoadNow(string name, LoadSceneMode mode, Action<Binder>? extraBindings)
    {
        var (build, install) = _definitions[name];
        if (mode == LoadSceneMode.Single)
            UnloadAll();

        var scene = new Scene(name, loop);
        build(scene);
        scene.Compose(loop.Root.Container, install + extraBindings);
        _loaded.Add(scene);
        scene.Wake();
    }
}
