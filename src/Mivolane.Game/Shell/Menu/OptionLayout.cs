/*
 * Builds the settings card: a heading row above three tiles, one per switch. Switch makes a tile
 * and bundles its button and images into an OptionSwitch, which OptionButtonController receives
 * when it is added to the card. Bind then wires the tile's click, press and release to that
 * controller's handlers, so it has to run after the controller exists.
 */
namespace Mivolane.Game.Shell.Menu;

public static class OptionLayout
{
    public static void Build(Node parent)
    {
        var card = parent.Card().Column(14, new Edges(20, 22, 20, 20));
        var head = card.Child("Head").Row(padding: new Edges(12, 0));
        head.Text("せってい", TextStyles.Heading).Flex();
        head.Text("タップで オン・オフ", TextStyles.Note.Sized(22));

        var row = card.Child("Switches").Row(14);
        var options = card.Add(
            new OptionButtonController
            {
                vib = Switch(row, "vibration", "バイブ"),
                se = Switch(row, "sound", "効果音"),
                switchView = Switch(row, "footprint", "あしあとビュー"),
            }
        );
        Bind(options.vib, options.OnVibrationButton, options.VibPointerDown, options.VibPointerUp);
        Bind(options.se, options.OnSEButton, options.SePointerDown, options.SePointerUp);
        Bind(
            options.switchView,
            options.OnSwitchViewButton,
            options.SwitchViewPointerDown,
            options.SwitchViewPointerUp
        );
    }

    private static OptionSwitch Switch(Node row, string drawing, string caption)
    {
        var tile = row.Tile().Flex().Column(0, new Edges(8, 20, 8, 16), Align.Center);
        var balloon = tile.Picture("menu/balloon", 124);
        var icon = balloon.Icon(drawing, 52, Palette.Card).At(Anchor.Center, 0, 8);
        // Starts without a sprite, since OptionSwitch.Show picks the awake or asleep one when the
        // controller is enabled.
        var chara = tile.Picture(null, 190, 160);
        tile.Text(caption, TextStyles.Strong.Sized(24).Centered).Height(44);
        // The drawing name serves twice, for the icon and as the stem of the sprites: "sound"
        // gives menu/sound_on and menu/sound_off.
        var (on, off) = (tile.Sprite($"menu/{drawing}_on"), tile.Sprite($"menu/{drawing}_off"));
        return new OptionSwitch(tile.AsButton(), chara, icon, balloon, on, off);
    }

    private static void Bind(OptionSwitch option, Action click, Action<Image> down, Action<Image> up)
    {
        option.Button.OnClick(click);
        option.Button.Pressed += () => down(option.Balloon);
        option.Button.Released += () => up(option.Balloon);
    }
}
