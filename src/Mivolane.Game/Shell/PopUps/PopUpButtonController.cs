/*
 * Dresses one button for its current use: primary colours, or the inner box and highlighter for a
 * secondary choice.
 */
namespace Mivolane.Game.Shell.PopUps;

public sealed class PopUpButtonController : Component
{
    public required CaptionButton button;
    public required Box inner;
    public required TwoImageButtonHighlighter highlighter;

    public void SetButton(Action action, string text, bool isPrimaryColor)
    {
        button.Colors = isPrimaryColor ? Buttons.PrimaryColors : null;
        inner.SetActive(!isPrimaryColor);
        highlighter.Enabled = !isPrimaryColor;
        button.Caption.Color = isPrimaryColor ? Color.White : Palette.Primary;
        button.Caption.Text = text;
        // Earlier listeners go first, so a button that is set again runs just its newest action.
        button.RemoveAllListeners();
        button.OnClick(action);
    }
}
