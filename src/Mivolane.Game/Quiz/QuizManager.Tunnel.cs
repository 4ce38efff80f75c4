namespace Mivolane.Game.Quiz;

// The ride into the tunnel that opens the quiz, and back out of it.
public sealed partial class QuizManager
{
    public const float TunnelAnimationZoom = 50;
    private const float DurationTime = 1;

    public required Box titleLogoPanel;
    public required Box tunnelRect;
    public required Node tunnelFooterRect;

    /// <summary>Tells that the dark is no fault, when the question is slow to come.</summary>
    public required Node waitingNotice;

    // Both covers swallow taps.
    public required Box hideCover;
    public required Box closeCover;

    private async Task OnTitleLogo()
    {
        await tunnelRect.TweenScale(TunnelAnimationZoom, 0.7f * DurationTime).SetEase(Ease.InQuart).Completion;
        waitingNotice.SetActive(true);
        await this.WaitUntil(() => _isFinishCallQuiz);
        waitingNotice.SetActive(false);

        titleLogoPanel.SetActive(false);
        tunnelRect.Color = Color.White;
        titleLogoPanel.Color = Palette.Background;
        this.Sequence()
            .AppendInterval(0.25f)
            .Append(tunnelFooterRect.TweenScale(1, 0.3f * DurationTime).SetEase(Ease.OutQuart))
            .AppendInterval(0.25f)
            .Append(hideCover.TweenAlpha(0, 0.25f))
            .OnComplete(() => hideCover.SetActive(false));
    }

    private Sequence PlayClosing()
    {
        closeCover.SetActive(true);
        return this.Sequence()
            .Append(closeCover.TweenAlpha(1, 0.5f))
            .AppendCallback(() => titleLogoPanel.SetActive(true))
            .Append(closeCover.TweenAlpha(0, 0.5f * DurationTime))
            .Join(tunnelRect.TweenScale(0, 0.5f).SetEase(Ease.OutQuart))
            .AppendInterval(0.4f);
    }
}
