/*
 * Steps the listed tweens and then drops those that no longer play, among them the ones nested in
 * a sequence, which advances them itself. An exception ends only the tween that threw it.
 */
namespace Mivolane.Engine.Tweening;

internal sealed class TweenRunner(Log log)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        // A second entry would step the tween twice a frame.
        if (!tween.IsListed)
            _tweens.Add(tween);
        tween.IsListed = true;
    }

    public void Advance(float seconds)
    {
        // A tween made by a callback of this frame takes its first step in the next.
        for (int i = 0, due = _tweens.Count; i < due; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner.IsDestroyed)
                tween.Kill();
            else if (tween.IsPlaying)
                Step(tween, seconds);
        }
        // The predicate also clears IsListed, so that PlayBackwards can list a finished tween
        // again.
        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }

    private void Step(Tween tween, float seconds)
    {
        try
        {
            tween.Step(seconds);
        }
        catch (Exception failure)
        {
            log.Exception(failure);
            tween.Kill();
        }
    }
}
