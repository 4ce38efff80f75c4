/*
 * Holds the colours, text styles and small builders that the panel's cards share, so that they
 * look alike. DesktopApp also clears the window with Backdrop, which makes the space around the
 * panes match the panel's ground.
 */
using Mivolane.Game.SystemValue;

namespace Mivolane.Desktop.Panel;

/// <summary>The panel is dark, so that it stands back from the phone's screen.</summary>
internal static class PanelStyle
{
    public static readonly Color Backdrop = "#21343C".ToColor();
    public static readonly Color Card = "#2C4550".ToColor();
    public static readonly Color Raised = "#3B5C6A".ToColor();
    public static readonly Color RaisedPressed = "#4A7182".ToColor();
    /// <summary>
    /// Must stay above Note, which reads it: static fields are initialised from top to bottom, and
    /// Note would otherwise get a default colour.
    /// </summary>
    public static readonly Color Quiet = Palette.ModelBackground;

    public static readonly TextStyle Strong = TextStyles.Strong.In(Palette.Card).Sized(30);
    public static readonly TextStyle Note = TextStyles.Note.In(Quiet).Sized(26);

    public static Box PanelCard(this ISceneObject parent) => parent.Box(Card, Metrics.CardRadius);

    /// <summary>
    /// The name is completed to a picture path, so "pin" loads "panel/pin".
    /// </summary>
    public static Image PanelIcon(this ISceneObject parent, string name, float size, Color color) =>
        parent.Picture("panel/" + name, size, size).Tinted(color);

    /// <summary>A pill whose children stand in a row.</summary>
    public static Button PanelButton(this ISceneObject parent) =>
        parent
            .Round(Raised)
            .Height(76)
            .Row(12, new Edges(18, 0), justify: Align.Center)
            .AsButton(new(Raised, RaisedPressed));

    public static Sprite LineIcon(this ISceneObject owner, RailLine line) => owner.Sprite("line/" + line.Id);
}
