namespace Mivolane.Game.Shell.Widgets;

/// <summary>Hides its graphic and shows it again, turn about.</summary>
public sealed class BlinkObject : Component
{
    public required Graphic baseImage;
    public float speed = 0.3f;

    /// <summary>The alpha to come back to, while the graphic is hidden.</summary>
    private float? _shownAlpha;

    protected override void Start() => this.Repeat(speed, speed, Blink);

    private void Blink()
    {
        if (_shownAlpha is { } alpha)
            (baseImage.Alpha, _shownAlpha) = (alpha, null);
        else
            (_shownAlpha, baseImage.Alpha) = (baseImage.Alpha, 0);
    }
}
