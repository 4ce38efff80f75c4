namespace Mivolane.Game.Theme;

/// <summary>How a speech comes and goes: the character rises and then the bubble grows, and the other way round.</summary>
/// <param name="Chara">The speaker behind the bubble.</param>
/// <param name="Bubble">The card with the words.</param>
/// <param name="Seconds">For each of the two.</param>
/// <param name="StartSize">The bubble's scale as it appears and vanishes.</param>
public readonly record struct SpeechMotion(Image Chara, Node Bubble, float Seconds, float StartSize)
{
    private const float DeferredTime = 0.1f;

    public Tween Open(Action showBubble)
    {
        Bubble.SetScale(StartSize);
        return Chara
            .Sequence()
            .Append(Chara.TweenLocalY(Speeches.RaisedY, Seconds))
            .AppendInterval(DeferredTime)
            .AppendCallback(showBubble)
            .Append(Bubble.TweenScale(1, Seconds));
    }

    public Tween Close(Action hideBubble) =>
        Chara
            .Sequence()
            .Append(Bubble.TweenScale(StartSize, Seconds))
            .AppendCallback(hideBubble)
            .AppendInterval(DeferredTime)
            .Append(Chara.TweenLocalY(0, Seconds));
}
