/*
 * Starts a clip on its audio source, waits until the source no longer plays, destroys the node and
 * then runs the callback.
 */
namespace Mivolane.Game.Shell.Overlays;

/// <summary>Plays one clip, and then destroys its node.</summary>
public sealed class AudioPlayer : Component
{
    public required AudioSource audioSource;

    public void PlayAudioSource(AudioClip audioClip, Action? callback) => this.Run(Play(audioClip, callback));

    private async Task Play(AudioClip audioClip, Action? callback)
    {
        audioSource.PlayOneShot(audioClip);
        await this.WaitUntil(() => !audioSource.IsPlaying);
        // The node goes first, so that it is not left behind if the callback throws.
        Node.Destroy();
        callback?.Invoke();
    }
}
