namespace Mivolane.Game.Shell.Widgets;

/// <summary>For a button drawn as a rim with a white inside.</summary>
public sealed class TwoImageButtonHighlighter : PressHighlighter
{
    public required Graphic baseButton;
    public Graphic? inner;

    public void SetColor(bool isFocused)
    {
        baseButton.Color = isFocused ? Palette.PrimaryFocused : Palette.Primary;
        inner?.Color = isFocused ? Palette.CardFocused : Palette.Card;
    }

    protected override void Highlight(bool isPressed) => SetColor(isPressed);
}
