namespace Mivolane.Game.Shell.Menu;

/// <summary>A setting shown as a character, awake or asleep, with an icon in a balloon above it.</summary>
public sealed record OptionSwitch(
    Button Button,
    Image Chara,
    Image Icon,
    Image Balloon,
    Sprite OnSprite,
    Sprite OffSprite
)
{
    public void Show(bool isOn)
    {
        Chara.Sprite = isOn ? OnSprite : OffSprite;
        Icon.Color = isOn ? Palette.Card : Palette.TertiaryAccent;
        Balloon.Color = BalloonColor(isOn, isPressed: false);
    }

    public static Color BalloonColor(bool isOn, bool isPressed) =>
        (isOn, isPressed) switch
        {
            (true, false) => Palette.Primary,
            (true, true) => Palette.PrimaryFocused,
            (false, false) => Palette.SecondaryAccent,
            (false, true) => Palette.SecondaryAccentFocused,
        };
}
