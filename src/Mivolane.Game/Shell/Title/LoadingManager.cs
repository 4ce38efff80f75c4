/*
 * Changes the tip every three seconds and the loading message every second, and can hide both
 * behind a blur while a dialog needs the screen.
 */
namespace Mivolane.Game.Shell.Title;

/// <summary>Passes the wait with tips, each shown once before any is repeated.</summary>
public sealed class LoadingManager : Component, ILoadingTips
{
    private const float TipSeconds = 3;
    private const float MessageSeconds = 1;

    public required BlurEffect cameraBlur;
    public required Node fukidashi;
    public required Label tipsText;
    public required Label loadMessage;

    [Inject]
    private readonly RandomWrapperPrivider _random = null!;

    [Inject]
    private readonly LoadingMessageTurn _messageTurn = null!;

    /// <summary>
    /// Tips not yet shown in this round. With three tips, the fourth update finds the list empty
    /// and reads it again.
    /// </summary>
    private List<string> _tipsComment = [];

    /// <summary>
    /// Hides the texts but does not stop the repeats, so tips go on being used up during a pause.
    /// </summary>
    public void SetPauseTips(bool pause)
    {
        fukidashi.SetActive(!pause);
        loadMessage.SetActive(!pause);
        cameraBlur.Enabled = pause;
    }

    protected override void Start()
    {
        // Puts a tip up at once, without waiting for the first repeat.
        TipsUpdate();
        this.Repeat(TipSeconds, TipSeconds, TipsUpdate);
        this.Repeat(MessageSeconds, MessageSeconds, LoadMessageUpdate);
    }

    private void TipsUpdate()
    {
        if (_tipsComment.Count == 0)
            _tipsComment = Loop.Resources.ReadData<TipsCommentModel>("tips_comments").TipsComments;

        var index = _random.RandomRange(0, _tipsComment.Count);
        tipsText.Text = _tipsComment[index].Replace("%COLOR_ALERT%", ColorValue.ALERT);
        _tipsComment.RemoveAt(index);
    }

    private void LoadMessageUpdate() => loadMessage.Text = _messageTurn.Next();
}
