/*
 * Switches one view button between its two looks: while selected it takes no clicks, shows the
 * active background and shrinks its icon from 60 to 52.
 */
namespace Mivolane.Game.Shell.Pages;

public sealed class ChangeViewButtonComponent : Component
{
    public const float DefaultSize = 60;
    private const float SelectedSize = 52;

    public required Button changeViewButton;
    public required Node activeBackground;
    public required Image buttonIcon;

    public void SetSelected(bool isSelected)
    {
        changeViewButton.Interactable = !isSelected;
        activeBackground.SetActive(isSelected);
        buttonIcon.Node.SizeDelta = new Vector2(isSelected ? SelectedSize : DefaultSize);
    }
}
