namespace Mivolane.Game.Shell.Widgets;

public sealed class BriselButtonHighlighter : PressHighlighter
{
    public enum HighlightType
    {
        Focused,
        Alpha,
    }

    /// <summary>Left empty, every graphic on and below the node.</summary>
    public IReadOnlyList<Graphic> targets = [];
    public HighlightType highlightType;

    protected override void Awake()
    {
        if (targets.Count == 0)
            targets = [.. Node.GetAllInChildren<Graphic>()];
    }

    // Half-transparent targets keep their own alpha until the first press.
    protected override void ShowReleased()
    {
        if (highlightType == HighlightType.Focused)
            Highlight(false);
    }

    protected override void Highlight(bool isPressed)
    {
        foreach (var target in targets)
        {
            if (highlightType == HighlightType.Alpha)
                target.Alpha = isPressed ? 0.5f : 1;
            else
                target.Color = isPressed ? Palette.PrimaryFocused : Palette.Primary;
        }
    }
}
