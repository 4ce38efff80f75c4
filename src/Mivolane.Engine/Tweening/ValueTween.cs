namespace Mivolane.Engine.Tweening;

/// <summary>Animates one value, from whatever it is when the tween starts.</summary>
internal sealed class ValueTween<T>(Node owner, float seconds, Func<T> read, Action<T, float> write) : Tween(owner)
    where T : struct
{
    private T? _from;

    private protected override double CycleDuration => seconds;

    private protected override void Show(double position, bool forwards)
    {
        _from ??= read();
        var share = seconds > 0 ? (float)(position / seconds) : Convert.ToSingle(forwards);
        write(_from.Value, Ease.At(share));
    }
}
