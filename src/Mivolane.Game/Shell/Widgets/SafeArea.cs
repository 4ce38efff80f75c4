/*
 * Polls the host plugin once a second for the heights of the system bars and turns them into a
 * rectangle in screen units. Apply takes off the margin and sets the result as the panel's
 * anchors; SetMargin goes through it too, so a new margin shows without waiting for the next
 * check.
 */
namespace Mivolane.Game.Shell.Widgets;

/// <summary>Keeps a panel between the system's status and navigation bars.</summary>
public sealed class SafeArea : Component
{
    private const float CheckInterval = 1.0f;

    public required Node panel;
    public bool disabledSafeAreaBottom;

    [Inject]
    private readonly IHostPlugin _plugin = null!;

    private Edges _margin;
    /// <summary>
    /// Kept without the margin, so that a second SetMargin replaces the first instead of adding to
    /// it.
    /// </summary>
    private Rect _lastSafeAreaWithoutMargin;

    // The first check is due at once, or the screen would jump a second after it appears.
    private float _timeCounter = CheckInterval;

    public Rect AreaRect { get; private set; }

    public void SetMargin(float top, float bottom, float left, float right)
    {
        _margin = new Edges(left, top, right, bottom);
        Apply(_lastSafeAreaWithoutMargin);
    }

    protected override void LateUpdate()
    {
        _timeCounter += DeltaTime;
        if (_timeCounter < CheckInterval)
            return;
        _timeCounter = 0;

        var bottom = disabledSafeAreaBottom ? 0 : _plugin.getNavigationBarHeightRatio();
        var top = 1 - _plugin.getStatusBarHeightRatio();
        // The ratios are shares of the screen height. On a screen 2000 high, a status bar of 0.05
        // and a navigation bar of 0.02 give an area from 40 to 1900.
        Apply(new Rect(new Vector2(0, bottom) * Loop.ScreenSize, new Vector2(1, top) * Loop.ScreenSize));
    }

    private void Apply(Rect area)
    {
        _lastSafeAreaWithoutMargin = area;
        AreaRect = new Rect(
            area.Min + new Vector2(_margin.Left, _margin.Bottom),
            area.Max - new Vector2(_margin.Right, _margin.Top)
        );
        // Anchors are fractions of the parent, so this fits only a panel whose parent fills the
        // screen.
        panel.AnchorMin = AreaRect.Min / Loop.ScreenSize;
        panel.AnchorMax = AreaRect.Max / Loop.ScreenSize;
    }
}

public static class SafeAreas
{
    public static Node SafeArea(this Node screen, string name = "SafeArea") =>
        screen.Child(name).Fill().With(node => node.Add(new SafeArea { panel = node }));
}
