namespace Mivolane.Game.Theme;

public static class Buttons
{
    public static readonly ButtonColors PrimaryColors = new(
        Palette.Primary,
        Palette.PrimaryFocused,
        Palette.Background
    );
    public static readonly ButtonColors CardColors = new(Palette.Card, Palette.CardFocused);

    /// <summary>The filled button of a screen's main action.</summary>
    public static CaptionButton PrimaryButton(this ISceneObject parent, string text) =>
        Captioned(parent.Round(Palette.Primary).Shadowed(), text, TextStyles.Button, PrimaryColors);

    /// <summary>The white button of a lesser action.</summary>
    public static CaptionButton OutlineButton(this ISceneObject parent, string text) =>
        Outlined(parent, text, TextStyles.Button);

    /// <summary>An outline button for the inside of a card.</summary>
    public static CaptionButton SmallButton(this ISceneObject parent, string text) =>
        Outlined(parent, text, TextStyles.Button.Sized(26)).Sized(224, 66);

    /// <summary>A white disc with an icon, as over the map.</summary>
    public static Button RoundButton(this ISceneObject parent, string icon, float size = 92)
    {
        var face = parent.Round(Palette.Card).Shadowed().Sized(size);
        face.Icon(icon, size * 0.56f, Palette.Base);
        return face.AsButton(CardColors);
    }

    /// <summary>Makes a button of something that is drawn already, recolouring it if colours are given.</summary>
    public static Button AsButton(this ISceneObject face, ButtonColors? colors = null) =>
        face.Add(new Button { Target = face.Node.Get<Graphic>(), Colors = colors });

    /// <summary>A card in a list that opens something. Its children stand in a row.</summary>
    public static Button ListRow(this ISceneObject parent) => parent.Child("Row").AsListRow();

    /// <summary>Makes a list row of the node itself, such as a recycled cell's.</summary>
    public static Button AsListRow(this Node node)
    {
        var face = node.Add(new Box { Radius = Metrics.CardRadius }).Shadowed();
        var row = face.Row(20, new Edges(Metrics.CardPadding, 24)).AsButton(CardColors);
        row.PressedScale = 0.985f;
        return row;
    }

    /// <summary>The arrow that ends a list row.</summary>
    public static Image Chevron(this ISceneObject parent) => parent.Icon("next", 36, Palette.SecondaryAccent);

    private static CaptionButton Outlined(ISceneObject parent, string text, TextStyle style) =>
        Captioned(parent.Round(Palette.Card).Bordered(Palette.Primary), text, style.In(Palette.Primary), CardColors);

    private static CaptionButton Captioned(Box face, string text, TextStyle style, ButtonColors colors) =>
        face.Sized(Metrics.ButtonWidth, Metrics.ButtonHeight)
            .Named("Button")
            .Add(
                new CaptionButton
                {
                    Face = face,
                    Caption = face.Text(text, style).Fill(new Edges(20, 0)),
                    Target = face,
                    Colors = colors,
                }
            );
}
