/*
 * Shows image0 and image1 by turns, starting with image0, as the count in _swaps is even or odd.
 */
namespace Mivolane.Game.Shell.Widgets;

public sealed class SwapImage : Component
{
    public required Image baseImage;
    public required Sprite image0;
    public required Sprite image1;
    public float speed = 0.3f;

    private int _swaps;

    protected override void Start() =>
        this.Repeat(speed, speed, () => baseImage.Sprite = _swaps++ % 2 == 0 ? image0 : image1);
}
