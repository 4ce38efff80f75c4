namespace Mivolane.Engine.Nodes;

/// <summary>
/// Behaviour attached to a node. Its life, in order:
/// <list type="number">
/// <item>Its <c>[Inject]</c> fields are filled, also on an inactive node.</item>
/// <item><see cref="Awake"/>, once, when it is first active and enabled; then <see cref="OnEnable"/>, each time.</item>
/// <item><see cref="Start"/>, once, before its first update, followed by the focus notice.</item>
/// <item>Each frame while it runs: <see cref="FixedUpdate"/>, <see cref="Update"/>, <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/> each time it stops running; <see cref="OnDestroy"/>, if it ever woke.</item>
/// </list>
/// <see cref="FrameLoop.Tick"/> tells what happens between these within a frame.
/// </summary>
public abstract class Component : ISceneObject
{
    private Node? _node;
    private bool _awake;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_node is { Scene.IsComposed: true })
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node of a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    protected FrameLoop Loop => Node.Loop;
    protected Log Log => Loop.Log;
    protected float DeltaTime => Loop.DeltaTime;

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame calls that it may override. The base methods strike themselves off when first called.</summary>
    internal FramePhases Phases { get; private set; } = FramePhases.All;

    /// <summary>The phases whose lists hold it.</summary>
    internal FramePhases Listed { get; set; }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() => Phases &= ~FramePhases.FixedUpdate;

    protected internal virtual void Update() => Phases &= ~FramePhases.Update;

    protected internal virtual void LateUpdate() => Phases &= ~FramePhases.LateUpdate;

    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Called as it is put on its node, before injection: for a widget that has to set that node up.</summary>
    protected virtual void OnAttach() { }

    protected void InvalidateLayout() => _node?.InvalidateLayout();

    internal void Attach(Node node)
    {
        _node = node;
        OnAttach();
    }

    internal void Refresh()
    {
        if (!_awake && Enabled && Node.ActiveInHierarchy)
        {
            _awake = true;
            Log.Guard(this, static component => component.Awake());
        }

        // Asked again, since waking may have switched the node off.
        var shouldRun = Enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Loop.Components.Add(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
            Log.Guard(this, static component => component.OnDisable());
    }

    internal void Release()
    {
        Refresh();
        if (_awake)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
