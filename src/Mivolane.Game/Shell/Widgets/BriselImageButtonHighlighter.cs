/*
 * Shows highlightImage while the button is pressed and then puts back the sprite that Awake found,
 * so targetImage needs its sprite by then.
 */
namespace Mivolane.Game.Shell.Widgets;

public sealed class BriselImageButtonHighlighter : PressHighlighter
{
    public required Image targetImage;
    public required Sprite highlightImage;

    private Sprite? _baseImage;

    public void SetSprite(Sprite? image) => targetImage.Sprite = image;

    protected override void Awake() => _baseImage = targetImage.Sprite;

    protected override void Highlight(bool isPressed) => SetSprite(isPressed ? highlightImage : _baseImage);
}
