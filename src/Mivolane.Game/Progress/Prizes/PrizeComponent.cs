/*
 * Holds the parts of one medal; the list's controller sets picture and caption through
 * SetPrizeInfo and wires the button itself.
 */
namespace Mivolane.Game.Progress.Prizes;

/// <summary>One medal in the list.</summary>
public sealed class PrizeComponent : Component
{
    public required Image thumbnail;
    public required Label caption;
    public required Button button;

    public void SetPrizeInfo(Sprite image, string nameText) => (thumbnail.Sprite, caption.Text) = (image, nameText);
}
