namespace Mivolane.Game.Theme;

/// <summary>The smallest things that screens are made of. Each call adds one child to its parent.</summary>
public static class Pieces
{
    public static Sprite Sprite(this ISceneObject owner, string name) => owner.Node.Loop.Resources.Sprite(name);

    public static Label Text(this ISceneObject parent, string text, TextStyle style) =>
        parent.Child("Text").Add(new Label(style) { Text = text });

    /// <summary>A drawing by name, or an empty image. A side left at 0 follows from the picture's proportions.</summary>
    public static Image Picture(this ISceneObject parent, string? sprite, float width = 0, float height = 0) =>
        parent
            .Child(sprite ?? "Picture")
            .Sized(width, height)
            .Add(new Image { Sprite = sprite is null ? null : parent.Sprite(sprite) });

    /// <summary>One of the white drawings under icon/, in a colour.</summary>
    public static Image Icon(this ISceneObject parent, string name, float size, Color color) =>
        parent.Picture("icon/" + name, size, size).Tinted(color);

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Box Box(this ISceneObject parent, Color color, float radius = 0) =>
        parent.Child("Box").Add(new Box { Color = color, Radius = radius });

    /// <summary>A box with fully round ends: a pill, or a disc when it is square.</summary>
    public static Box Round(this ISceneObject parent, Color color) => parent.Box(color, float.PositiveInfinity);

    public static Box Shadowed(this Box box)
    {
        (box.ShadowDepth, box.ShadowColor) = (Metrics.ShadowDepth, Palette.Shadow);
        return box;
    }

    public static Box Bordered(this Box box, Color color, float width = 4)
    {
        (box.BorderColor, box.BorderWidth) = (color, width);
        return box;
    }

    public static Box Card(this ISceneObject parent) =>
        parent.Box(Palette.Card, Metrics.CardRadius).Shadowed().Named("Card");

    /// <summary>A pale inset on a card.</summary>
    public static Box Tile(this ISceneObject parent) => parent.Box(Palette.Card2, Metrics.TileRadius).Named("Tile");

    public static Box Divider(this ISceneObject parent) => parent.Box(Palette.BackgroundFocused).Height(3);

    /// <summary>Takes up what a stack has left over.</summary>
    public static Node Spacer(this ISceneObject parent) => parent.Child("Spacer").Flex();

    /// <summary>A short word on a coloured pill, as wide as the word.</summary>
    public static (Box Back, Label Text) Pill(this ISceneObject parent, string text, Color color)
    {
        var back = parent.Round(color).Height(42).Row(padding: new Edges(20, 0), justify: Align.Center);
        return (back, back.Text(text, TextStyles.Tag));
    }

    /// <summary>The red dot for something unread.</summary>
    public static Box UnreadDot(this ISceneObject parent) =>
        parent.Round(Palette.Alert).Bordered(Palette.Card, 3).Sized(26);

    public static Box NewBadge(this ISceneObject parent) => parent.Pill("NEW", Palette.Alert).Back.Height(36);

    /// <summary>The yellow tick for something completed.</summary>
    public static Box CheckBadge(this ISceneObject parent, float size = 56)
    {
        var badge = parent.Round(Palette.Attention).Bordered(Palette.Card).Sized(size);
        badge.Icon("check", size * 0.62f, Palette.Base);
        return badge;
    }

    public static Slider ProgressBar(this ISceneObject parent, Color color)
    {
        var track = parent.Round(Palette.BackgroundFocused).Height(20);
        return track.Add(new Slider { Bar = track.Round(color).Fill() });
    }

    /// <summary>What a list shows while it has no rows.</summary>
    public static Node EmptyNotice(this ISceneObject parent, string text)
    {
        var notice = parent.Child("Empty").Column(16, new Edges(0, 56), Align.Center);
        notice.Picture("chara/chara00000", 160).Alpha = 0.3f;
        notice.Text(text, TextStyles.Speech.In(Palette.PrimaryAccent).Sized(28));
        return notice;
    }
}
