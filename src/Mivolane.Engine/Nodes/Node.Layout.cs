namespace Mivolane.Engine.Nodes;

// A node's rectangle. Along each axis its size is, in this order: what a parent's layout group gives it; the span of
// its anchors plus SizeDelta, if they are apart; SizeDelta, if above 0; the size of its content.
// Layout is worked out when it is next needed, so nobody has to ask for a rebuild.
public partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _size;
    private Vector2 _origin;
    private bool _layoutStale;

    public Vector2 AnchorMin
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Middle;

    public Vector2 SizeDelta
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Its share of the room that a stack has left over.</summary>
    public float Grow
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Its own place across a stack, in place of the stack's.</summary>
    public Align? Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether it is placed by its anchors although its parent has a layout group.</summary>
    public bool IgnoresLayout
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return _size;
        }
    }

    /// <summary>Its rectangle around its pivot.</summary>
    public Rect Rect
    {
        get
        {
            EnsureLayout();
            return ArrangedRect;
        }
    }

    internal Rect ArrangedRect => new(-Pivot * _size, (Vector2.One - Pivot) * _size);

    internal bool TakesPartInLayout => ActiveSelf && !IgnoresLayout;

    private IContentSize? Content => Get<LayoutGroup>() ?? Get<IContentSize>();

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node._layoutStale = true;
    }

    internal float MeasureWidth() => SizeDelta.X > 0 ? SizeDelta.X : Content?.MeasureWidth() ?? 0;

    internal float MeasureHeight(float width) => SizeDelta.Y > 0 ? SizeDelta.Y : Content?.MeasureHeight(width) ?? 0;

    /// <summary>Called by the parent's layout group, with an offset from the parent's top left, y down.</summary>
    internal void Place(Vector2 offset, Vector2 size)
    {
        var parent = Parent!.ArrangedRect;
        Arrange(new Vector2(parent.Min.X + offset.X, parent.Max.Y - offset.Y - size.Y) + Pivot * size, size);
    }

    internal void RefreshLayout()
    {
        if (_layoutStale)
            PlaceByAnchors();
    }

    // Inactive branches are left out of the regular pass, so they are laid out here when someone asks.
    private void EnsureLayout()
    {
        if (Parent is null)
        {
            RefreshLayout();
            return;
        }
        Parent.EnsureLayout();
        if (!ActiveSelf)
            PlaceByAnchors();
    }

    private void PlaceByAnchors()
    {
        var parent = Parent?.ArrangedRect ?? default;
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var width = AnchorMin.X != AnchorMax.X ? span.X + SizeDelta.X : MeasureWidth();
        var height = AnchorMin.Y != AnchorMax.Y ? span.Y + SizeDelta.Y : MeasureHeight(width);
        Arrange(parent.Min + AnchorMin * parent.Size + span * Pivot, new Vector2(width, height));
    }

    private void Arrange(Vector2 origin, Vector2 size)
    {
        _origin = origin;
        if (!_layoutStale && size == _size)
            return;
        (_size, _layoutStale) = (size, false);

        var group = Get<LayoutGroup>();
        group?.Arrange(size);
        foreach (var child in _children)
        {
            if (child.ActiveSelf && (group is null || child.IgnoresLayout))
                child.PlaceByAnchors();
        }
    }

    private void ChangeLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }
}
