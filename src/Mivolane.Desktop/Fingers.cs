namespace Mivolane.Desktop;

/// <summary>Hands the mouse and touches, in window pixels, to the panes. A finger stays with the pane that it pressed.</summary>
internal sealed class Fingers(params Pane[] panes)
{
    /// <summary>The system never gives a touch this id.</summary>
    public const ulong Mouse = 0;

    private readonly Dictionary<ulong, (Pane Pane, int Finger)> _down = [];

    public void Down(ulong id, Vector2 pixel)
    {
        if (_down.ContainsKey(id) || PaneAt(pixel) is not { } pane)
            return;
        var finger = 0;
        while (_down.ContainsValue((pane, finger)))
            finger++;
        _down[id] = (pane, finger);
        pane.Loop.Input.Down(finger, pane.ToScreen(pixel));
    }

    public void Move(ulong id, Vector2 pixel)
    {
        if (_down.TryGetValue(id, out var held))
            held.Pane.Loop.Input.Move(held.Finger, held.Pane.ToScreen(pixel));
    }

    public void Up(ulong id)
    {
        if (_down.Remove(id, out var held))
            held.Pane.Loop.Input.Up(held.Finger);
    }

    public void Wheel(Vector2 pixel, float steps)
    {
        if (steps != 0 && PaneAt(pixel) is { } pane)
            pane.Loop.Input.Wheel(pane.ToScreen(pixel), steps);
    }

    private Pane? PaneAt(Vector2 pixel) => Array.Find(panes, pane => pane.Contains(pixel));
}
