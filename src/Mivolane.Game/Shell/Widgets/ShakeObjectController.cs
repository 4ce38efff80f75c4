namespace Mivolane.Game.Shell.Widgets;

/// <summary>Shakes the footprint button again and again. A shake that has begun is always finished.</summary>
public sealed class ShakeObjectController : Component, ShakeObjectControllerProvider
{
    public required Node footPrintButton;

    private bool _isShakeObject;
    private Tween? _sequence;

    public void ChangeShake(bool isShake)
    {
        _isShakeObject = isShake;
        Shake();
    }

    private void Shake()
    {
        if (!_isShakeObject || _sequence is { IsComplete: false })
            return;
        _sequence = this.Sequence()
            .AppendInterval(0.3f)
            .Append(footPrintButton.PunchPosition(new Vector3(5, 0, 0), 0.3f))
            .OnComplete(Shake);
    }
}
