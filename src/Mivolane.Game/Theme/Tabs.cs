namespace Mivolane.Game.Theme;

public static class Tabs
{
    public const string FocusArea = "FocusArea";
    private const string TitleName = "TextTitle";

    /// <summary>The grey track that segment tabs stand in.</summary>
    public static Box SegmentBar(this ISceneObject parent) =>
        parent.Round(Palette.Background).Height(80).Row(padding: 7, align: Align.Stretch);

    /// <summary>A tab of a segment bar. Its child <see cref="FocusArea"/> is its selected look.</summary>
    public static Button SegmentTab(this ISceneObject bar, string title)
    {
        var style = TextStyles.Strong.Sized(26).Centered;
        var tab = bar.Child(title).Flex();
        tab.Text(title, style.In(Palette.PrimaryAccent)).Fill();
        tab.Round(Palette.Card).Fill().Named(FocusArea).Inactive().Text(title, style.In(Palette.Primary)).Fill();
        return tab.AsButton();
    }

    /// <summary>The white track that holds the two tabs of a panel.</summary>
    public static Box TabPair(this ISceneObject parent) =>
        parent.Round(Palette.Card).Shadowed().Height(88).Row(padding: 7, align: Align.Stretch);

    /// <summary>One of a pair. Further texts, such as a count, go into it after the title.</summary>
    public static Button PairTab(this ISceneObject pair, string title)
    {
        var face = pair.Round(Palette.Card).Flex().Row(12, justify: Align.Center);
        face.Text(title, TextStyles.Strong).Named(TitleName);
        return face.AsButton();
    }

    /// <summary>Shows which tab of a pair is open.</summary>
    public static void Restyle(Button active, Button other)
    {
        active.Colors = new ButtonColors(Palette.Primary, Palette.PrimaryFocused);
        foreach (var text in active.Node.GetAllInChildren<Label>())
            text.Color = Palette.Card.WithAlpha(text.Alpha);

        other.Colors = Buttons.CardColors;
        foreach (var text in other.Node.GetAllInChildren<Label>())
            text.Color = (text.Node.Name == TitleName ? Palette.Primary : Palette.PrimaryFocused).WithAlpha(text.Alpha);
    }
}
