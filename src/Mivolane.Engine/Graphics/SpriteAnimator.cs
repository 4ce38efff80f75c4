/*
 * Keeps clips by name and, on each update, advances a clock that picks the frame to put on the
 * target image. Clips and triggers may come in either order: a current clip that is not registered
 * leaves the image as it is.
 */
namespace Mivolane.Engine.Graphics;

/// <summary>Loops the frames of one named clip on an image.</summary>
public sealed class SpriteAnimator : Component
{
    private readonly Dictionary<string, (IReadOnlyList<Sprite> Frames, float Rate)> _clips = [];
    private float _time;

    public required Image Target { get; init; }
    public float Speed { get; set; } = 1;
    public string CurrentClip { get; private set; } = "";

    public void SetClip(string name, IReadOnlyList<Sprite> frames, float framesPerSecond)
    {
        _clips[name] = (frames, framesPerSecond);
        ShowFrame();
    }

    public void SetTrigger(string clip)
    {
        // Triggering the clip that is already current does not restart it.
        if (clip == CurrentClip)
            return;
        (CurrentClip, _time) = (clip, 0);
        ShowFrame();
    }

    protected internal override void Update()
    {
        _time += DeltaTime * Speed;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (!_clips.TryGetValue(CurrentClip, out var clip))
            return;
        // With 4 frames at 8 a second a loop lasts 0.5 s, so 0.6 wraps to 0.1 and shows frame 0.
        _time %= clip.Frames.Count / clip.Rate;
        Target.Sprite = clip.Frames[(int)(_time * clip.Rate) % clip.Frames.Count];
    }
}
