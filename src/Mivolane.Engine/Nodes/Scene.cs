using System.Diagnostics;
using Mivolane.Engine.Injection;

namespace Mivolane.Engine.Nodes;

/// <summary>The root of a tree of nodes, as large as the screen, with the container that serves them.</summary>
public sealed class Scene : Node
{
    // A frame's share of composing. Components cost very different amounts, since the first to need a service makes it.
    private static readonly TimeSpan ComposingShare = TimeSpan.FromMilliseconds(2);

    private Container? _container;
    private Ahead<Container>? _binding;

    // The first component of each class, while the scene is being composed.
    private Dictionary<Type, (int Order, Component Component)>? _firstOfKind;

    internal Scene(string name, FrameLoop loop)
        : base(name, parent: null)
    {
        Owner = loop;
        Pivot = Vector2.Zero;
        SizeDelta = loop.ScreenSize;
    }

    public Container Container => _container ?? throw new InvalidOperationException($"{Name} is still being built.");

    /// <summary>While false, pointer input passes through the scene as if it were not there.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>Whether a tap may reach the scene: not while another is being built to replace it.</summary>
    internal bool TakesInput => InputEnabled && !IsBeingReplaced;

    /// <summary>A single load has been asked to replace this scene, which is on its way out.</summary>
    public bool IsBeingReplaced { get; internal set; }

    internal FrameLoop Owner { get; }
    internal bool IsComposed { get; private set; }

    /// <summary>
    /// Makes the scene's container on a worker, since a large scene's bindings take longer than a frame lasts. They only
    /// register what to make; nothing is made before <see cref="Compose"/>.
    /// </summary>
    internal void BindAhead(Container? parent, Action<Binder> install) =>
        _binding = Owner.Background.Ahead(() => new Container(this, parent, install));

    internal bool IsBound => _binding is { IsDone: true };

    /// <summary>
    /// Injects every component before the first one wakes, so that all may call each other from then on. Yields where a
    /// frame may end. Waits for the container if it is not made yet.
    /// </summary>
    internal IEnumerable<int> Compose()
    {
        _container = (_binding ?? throw new InvalidOperationException($"{Name} has no bindings.")).Value;
        var components = GetAllInChildren<Component>().ToList();
        _firstOfKind = [];
        for (var i = components.Count - 1; i >= 0; i--)
            _firstOfKind[components[i].GetType()] = (i, components[i]);

        var shareStart = Stopwatch.GetTimestamp();
        for (var i = 0; i < components.Count; i++)
        {
            if (Stopwatch.GetElapsedTime(shareStart) > ComposingShare)
            {
                yield return i;
                shareStart = Stopwatch.GetTimestamp();
            }
            _container.Inject(components[i]);
        }
        (IsComposed, _firstOfKind) = (true, null);
    }

    /// <summary>For a scene that was never loaded: nothing of it has run, and only its container holds anything.</summary>
    internal void Abandon()
    {
        if (_container is not null)
            _container.Dispose();
        else
            _binding?.Work.ContinueWith(
                static made => made.GetAwaiter().GetResult().Dispose(),
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
    }

    /// <summary>The first such component in the scene, inactive nodes included.</summary>
    internal T? FirstInScene<T>()
        where T : Component
    {
        // While the scene is composed, a search of the whole tree for each binding would take longer than the rest.
        if (_firstOfKind is null)
            return GetInChildren<T>();

        (int Order, Component Component)? first = null;
        foreach (var (kind, candidate) in _firstOfKind)
        {
            if (kind.IsAssignableTo(typeof(T)) && (first is null || candidate.Order < first.Value.Order))
                first = candidate;
        }

        // What the bindings made meanwhile was not there when the index was.
        return (T?)first?.Component ?? GetInChildren<T>();
    }

    internal void Wake() => RefreshComponents();

    internal void Unload()
    {
        Destroy();
        _container?.Dispose();
    }
}
