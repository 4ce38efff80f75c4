namespace Mivolane.Engine.Graphics;

/// <summary>A graphic, or (without one) an area that takes input, as it stands on the screen.</summary>
public readonly record struct DisplayItem(Node Node, Graphic? Graphic, Matrix3x2 ToScreen, float Opacity, Rect Clip)
{
    public Rect ScreenBounds => Node.ArrangedRect.Transform(ToScreen);

    public bool Contains(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Node.ArrangedRect.Contains(Vector2.Transform(point, toLocal));
}

/// <summary>
/// Everything on screen from back to front: by layer, then by scene, then in tree order. Drawing and hit tests both
/// read it, so what is seen is what is hit.
/// </summary>
public sealed class DisplayList(FrameLoop loop)
{
    private readonly List<List<DisplayItem>> _layers = [];
    private readonly List<DisplayItem> _items = [];
    private bool _isCurrent;

    public ReadOnlySpan<DisplayItem> Items
    {
        get
        {
            if (!_isCurrent)
                Collect();
            return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_items);
        }
    }

    /// <summary>The items in front of the last one that hides the whole screen, that one included.</summary>
    public ReadOnlySpan<DisplayItem> UnhiddenItems
    {
        get
        {
            var items = Items;
            var screen = new Rect(Vector2.Zero, loop.ScreenSize).Inflate(-0.5f);
            for (var i = items.Length - 1; i > 0; i--)
            {
                ref readonly var item = ref items[i];
                var solid = item is { Graphic.IsOpaque: true, Opacity: >= 1, ToScreen.M12: 0 };
                if (solid && item.ScreenBounds.Intersect(item.Clip).Contains(screen))
                    return items[i..];
            }
            return items;
        }
    }

    /// <summary>The front node that takes input at a screen position.</summary>
    public Node? HitTest(Vector2 point)
    {
        var items = Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Graphic is null && items[i].Contains(point))
                return items[i].Node;
        }
        return null;
    }

    public void Invalidate() => _isCurrent = false;

    private void Collect()
    {
        var screen = new Rect(Vector2.Zero, loop.ScreenSize);
        Visit(loop.Root, Matrix3x2.Identity, 1, screen, 0);
        for (var i = 0; i < loop.Scenes.Loaded.Count; i++)
            Visit(loop.Scenes.Loaded[i], Matrix3x2.Identity, 1, screen, 0);

        _items.Clear();
        foreach (var layer in _layers)
        {
            _items.AddRange(layer);
            layer.Clear();
        }
        ClipToHole();
        _isCurrent = true;
    }

    // Behind a graphic that covers the whole screen but for a hole, only what shows through the hole is drawn. Areas that
    // take input are left as they are.
    private void ClipToHole()
    {
        var screen = new Rect(Vector2.Zero, loop.ScreenSize).Inflate(-0.5f);
        var cover = _items.Count - 1;
        while (cover >= 0 && !HasHoleIn(_items[cover], screen))
            cover--;
        if (cover < 0)
            return;

        var hole = _items[cover].Graphic!.Hole!.Value.Transform(_items[cover].ToScreen);
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (i < cover && item.Graphic is { } graphic)
            {
                var clip = item.Clip.Intersect(hole);
                var overhang = graphic.Overhang;
                var reach = float.IsInfinity(overhang)
                    ? clip
                    : item.Node.ArrangedRect.Inflate(overhang).Transform(item.ToScreen);
                if (clip.Size.X <= 0 || clip.Size.Y <= 0 || !reach.Overlaps(clip))
                    continue;
                item = item with { Clip = clip };
            }
            _items[kept++] = item;
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }

    private static bool HasHoleIn(in DisplayItem item, Rect screen) =>
        item is { Graphic.Hole: not null, Opacity: >= 1, ToScreen.M12: 0 }
        && item.ScreenBounds.Intersect(item.Clip).Contains(screen);

    private void Visit(Node node, in Matrix3x2 parentToScreen, float opacity, Rect clip, int layer)
    {
        if (!node.ActiveSelf || node.Hidden || node.Camera is { IsRunning: false })
            return;
        if (node.Parent is null)
            node.RefreshLayout();

        var toScreen = node.Camera?.WorldToScreenMatrix ?? node.ArrangedMatrix * parentToScreen;
        if (toScreen.GetDeterminant() == 0)
            return;
        if (node.CullRadius > 0 && !new Rect().Inflate(node.CullRadius).Transform(toScreen).Overlaps(clip))
            return;

        opacity *= node.Opacity;
        layer = node.Layer ?? layer;
        while (_layers.Count <= layer)
            _layers.Add([]);

        if (node.BlocksInput && node.Scene.TakesInput)
            _layers[layer].Add(new DisplayItem(node, null, toScreen, opacity, clip));

        // Applied after the input area, so that a pressed button does not shrink away from under the finger.
        if (node.Squeeze != 1)
            toScreen = Matrix3x2.CreateScale(node.Squeeze, node.ArrangedRect.Center) * toScreen;
        if (opacity > 0)
            AddGraphics(node, toScreen, opacity, clip, _layers[layer]);

        if (node.ClipsChildren)
            clip = clip.Intersect(node.ArrangedRect.Transform(toScreen));
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], toScreen, opacity, clip, layer);
    }

    private static void AddGraphics(Node node, in Matrix3x2 toScreen, float opacity, Rect clip, List<DisplayItem> layer)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
                continue;
            var overhang = graphic.Overhang;
            if (float.IsInfinity(overhang) || node.ArrangedRect.Inflate(overhang).Transform(toScreen).Overlaps(clip))
                layer.Add(new DisplayItem(node, graphic, toScreen, opacity, clip));
        }
    }
}
