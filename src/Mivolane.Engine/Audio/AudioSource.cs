namespace Mivolane.Engine.Audio;

/// <summary>Plays clips. It goes by the loop's time, so flows that wait for a sound work without a sound device.</summary>
public sealed class AudioSource : Component
{
    private double _endsAt;

    public bool IsPlaying => Loop.Time < _endsAt;

    public void PlayOneShot(AudioClip clip)
    {
        _endsAt = Math.Max(_endsAt, Loop.Time + clip.Seconds);
        Loop.PlaySound(clip);
    }
}
