/*
 * Shows the oldest waiting message, or the hint when none waits. Show adds to a queue and a click
 * on the notice removes its head; both then call Refresh, which sets the labels from the queue.
 */
namespace Mivolane.Desktop.Panel;

/// <summary>Tells how to play, unless there is something more pressing to tell.</summary>
internal sealed class MessageLine : Component
{
    private const string Hint = "Check in with the round face on the map,\nride somewhere, then check in again.";

    /// <summary>
    /// The head is the message on screen and stays queued until it is dismissed.
    /// </summary>
    private readonly Queue<string> _messages = [];
    private Label _hint = null!;
    private Label _text = null!;
    private Box _notice = null!;

    public void Show(string message)
    {
        // A message that still waits is not queued twice: with A and B waiting, another A changes
        // nothing. Once dismissed, A can come again.
        if (!_messages.Contains(message))
            _messages.Enqueue(message);
        Refresh();
    }

    protected override void OnAttach()
    {
        var prose = TextStyles.Body.Sized(26) with { LineSpacing = 1.4f };
        Node.Column();
        _hint = this.Text(Hint, prose.In(Palette.PrimaryFocused).Centered);
        _notice = this.Box(Palette.RewardBackground, Metrics.CardRadius).Row(12, new Edges(28, 20)).Inactive();
        _text = _notice.Text("", prose).Flex();
        _notice.Icon("close", 32, Palette.PrimaryAccent);
        _notice.AsButton().OnClick(Dismiss);
    }

    private void Dismiss()
    {
        _messages.TryDequeue(out _);
        Refresh();
    }

    private void Refresh()
    {
        // On an empty queue the message is null, but the notice that would show it is hidden in
        // the same step.
        var hasMessage = _messages.TryPeek(out var message);
        _text.Text = message;
        _notice.SetActive(hasMessage);
        _hint.SetActive(!hasMessage);
    }
}
