namespace Mivolane.Game.Board.Viewing;

/// <summary>The circle that opens on the map. It covers the screen while this component is enabled.</summary>
public sealed class PostEffect : Component
{
    private const float OpenRadius = 0.75f;

    public required CircleWipe wipeCircle;

    private float _circleValue;
    private Tween? _sequence;

    public void WipeAnimation()
    {
        if (_sequence is not null || !Enabled)
            return;

        ResetWipeAndRadius();
        _sequence = this.TweenValue(() => _circleValue, value => _circleValue = value, OpenRadius, 1)
            .SetEase(Ease.InQuint)
            .OnUpdate(SetRadius)
            .OnComplete(() => (Enabled, _sequence) = (false, null));
    }

    /// <summary>Closes the circle, also in the middle of a wipe.</summary>
    public void ResetWipeAndRadius()
    {
        _sequence?.Kill();
        (_sequence, _circleValue) = (null, 0);
        SetRadius();
    }

    public void SetRadius() => wipeCircle.Radius = _circleValue;

    protected override void OnEnable() => wipeCircle.Enabled = true;

    protected override void OnDisable() => wipeCircle.Enabled = false;
}
