namespace Mivolane.Game.Theme;

/// <summary>A panel that slides up over a page.</summary>
/// <param name="Slide">On the panel's root, which starts inactive.</param>
/// <param name="Title">In its head.</param>
/// <param name="Body">Between head and footer.</param>
/// <param name="Footer">A row for its buttons.</param>
public sealed record Sheet(SlideInOut Slide, Label Title, Node Body, Node Footer);

public static class Pages
{
    private const float HeaderHeight = 250;
    private const float BodyTop = 168;
    private const float SheetTop = 56;
    private const float SheetHead = 116;
    private const float SheetFooter = 152;
    private const float SheetRadius = 44;

    /// <summary>Dresses a page with its mountain header, and gives the room between its title and the menu bar.</summary>
    public static Node PageBody(this Node page, string title)
    {
        page.BlockingInput().Add(new Box { Color = Palette.Card2 });
        var header = page.Box(Palette.Primary).DockTop(HeaderHeight);
        header.Picture("theme/ridge").DockBottom();
        header.Text(title, TextStyles.Title.In(Palette.Card)).DockTop(72, 60);
        return page.Child("Body").Fill(new Edges(0, BodyTop, 0, Metrics.MenuBarHeight));
    }

    /// <summary>Fills its parent with a scrolling column of cards. Add them to its <c>Content</c>.</summary>
    public static ScrollView CardScroll(this ISceneObject parent, float top = Metrics.Gap)
    {
        var scroll = parent.Child("Scroll").Fill().Add(new ScrollView());
        scroll.Content.Column(Metrics.Gap, new Edges(Metrics.Margin, top, Metrics.Margin, Metrics.CardPadding));
        return scroll;
    }

    public static Sheet Sheet(this ISceneObject parent, string name, string title)
    {
        var root = parent.Child(name).Fill().Inactive().BlockingInput();

        // Two boxes, so that only the head's upper corners are round.
        root.Box(Palette.Primary, SheetRadius).DockTop(SheetHead + SheetRadius, SheetTop);
        var heading = root.Text(title, TextStyles.Title.In(Palette.Card)).DockTop(SheetHead, SheetTop, Metrics.Margin);
        var body = root.Box(Palette.Card2).Fill(new Edges(0, SheetTop + SheetHead, 0, SheetFooter)).Named("Body");

        var footer = root.Box(Palette.Card).DockBottom(SheetFooter).Row(Metrics.Gap, justify: Align.Center);
        footer.Divider().DockTop(3);
        return new Sheet(root.Add(new SlideInOut()), heading, body.Node, footer.Node);
    }

    /// <summary>What hides the page behind a sheet. It starts inactive and clear.</summary>
    public static Box ModalBackdrop(this ISceneObject parent) =>
        parent.Box(Palette.ModelBackground.WithAlpha(0)).Fill().Inactive().BlockingInput().Named("ModalBackdrop");
}
