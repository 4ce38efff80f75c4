namespace Mivolane.Engine.Nodes;

/// <summary>An object of a scene: a place in the tree that carries components.</summary>
public partial class Node : ISceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _lifetime;

    private protected Node(string name, Node? parent)
    {
        Name = name;
        Parent = parent;
        Scene = parent?.Scene ?? (Scene)this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Scene Scene { get; }
    public FrameLoop Loop => Scene.Owner;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy => ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the node is destroyed.</summary>
    public CancellationToken DestroyToken =>
        IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new CancellationTokenSource()).Token;

    Node ISceneObject.Node => this;

    public Node CreateChild(string name)
    {
        var child = new Node(name, this) { IsDestroyed = IsDestroyed };
        _children.Add(child);
        child.InvalidateLayout();
        return child;
    }

    /// <summary>Attaches a component. In a running scene it is injected at once and, if the node is active, woken.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        InvalidateLayout();
        if (Scene.IsComposed && !IsDestroyed)
        {
            Scene.Container.Inject(component);
            component.Refresh();
        }
        return component;
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        InvalidateLayout();
        RefreshComponents();
    }

    /// <summary>Makes the node the last child of another node of its scene, keeping its local transform.</summary>
    public void SetParent(Node parent)
    {
        Detach();
        Parent = parent;
        parent._children.Add(this);
        InvalidateLayout();
        RefreshComponents();
    }

    /// <summary>Removes the node and all below it at once. Their tweens stop and their waits are cancelled.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Detach();
        var doomed = SelfAndDescendants().ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        foreach (var node in doomed)
        {
            foreach (var component in node._components)
                component.Release();
            node._lifetime?.Cancel();
        }
    }

    public void DestroyChildren()
    {
        // The children of a destroyed node have gone with it, though they are still listed.
        while (!IsDestroyed && _children.Count > 0)
            _children[^1].Destroy();
    }

    public Node? Find(string childName) => _children.Find(child => child.Name == childName);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first such component on this node or below it, inactive nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>Every such component on this node or below it, inactive nodes included.</summary>
    public IEnumerable<T> GetAllInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(node => node._components).OfType<T>();

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public override string ToString() => Name;

    private protected void RefreshComponents()
    {
        if (!Scene.IsComposed)
            return;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        // A copy, since a component that is being enabled may add or destroy nodes.
        foreach (var child in _children.ToArray())
        {
            if (child.ActiveSelf)
                child.RefreshComponents();
        }
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
    }
}
