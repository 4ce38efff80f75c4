/*
 * Builds a pill with a footprint icon and a count, and recolours it for visited or not. Build
 * leaves the text empty, so Show must run before the pill says anything.
 */
namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>The pill that says how often a station was visited.</summary>
public sealed record VisitBadge(Box CheckCountBack, Label CheckCount)
{
    public static VisitBadge Build(ISceneObject parent)
    {
        var back = parent.Round(Palette.Attention).Height(52).Row(6, new Edges(16, 0, 22, 0));
        back.Icon("footprint", 30, Palette.Base);
        return new VisitBadge(back, back.Text("", TextStyles.Strong));
    }

    public void Show(int count)
    {
        CheckCount.Text = count > 0 ? Figures.Plain(count) : Figures.None;
        CheckCountBack.Color = count > 0 ? Palette.Attention : Palette.TertiaryAccent;
        // Walks the children because the record keeps no reference to the icon.
        foreach (var child in CheckCountBack.Node.Children)
            child.Get<Graphic>()?.Color = count > 0 ? Palette.Base : Palette.SecondaryAccent;
    }
}
