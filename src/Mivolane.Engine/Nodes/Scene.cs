using Mivolane.Engine.Injection;

namespace Mivolane.Engine.Nodes;

/// <summary>The root of a tree of nodes, as large as the screen, with the container that serves them.</summary>
public sealed class Scene : Node
{
    private Container? _container;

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

    internal FrameLoop Owner { get; }
    internal bool IsComposed { get; private set; }

    /// <summary>Injects every component before the first one wakes, so that all may call each other from then on.</summary>
    internal void Compose(Container? parent, Action<Binder> install)
    {
        _container = new Container(this, parent, install);
        foreach (var component in GetAllInChildren<Component>().ToList())
            _container.Inject(component);
        IsComposed = true;
    }

    internal void Wake() => RefreshComponents();

    internal void Unload()
    {
        Destroy();
        _container?.Dispose();
    }
}
