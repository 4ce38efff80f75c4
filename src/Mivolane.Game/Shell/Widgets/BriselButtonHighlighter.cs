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
