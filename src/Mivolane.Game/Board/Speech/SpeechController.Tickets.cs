/*
 * Shows the number of tickets held before the walk, then sends the counter off. OnTicketsPopUp
 * fills and shows it; TicketPopupHide waits, then shrinks it to 0 while it moves to local height
 * 0.
 */
using System.Globalization;

namespace Mivolane.Game.Board.Speech;

// The counter that shows the tickets held before a walk.
public sealed partial class SpeechController
{
    public required Label ticketsText;

    public void OnTicketsPopUp()
    {
        ticketsText.Text = _playFabManager.GetUseTicketsApiModel().BeforeTickets.ToString(CultureInfo.InvariantCulture);
        SetTicketsTextParentActive(true);
    }

    public void SetTicketsTextParentActive(bool isActive) => GetTicketsObject().SetActive(isActive);

    public Task TicketPopupHide()
    {
        const float flight = AnimationTime.TicketCounterAnimationTime;
        var counter = GetTicketsObject();
        // The previous flight left the counter at scale 0 and height 0, so both are restored
        // first.
        counter.SetScale(1);
        counter.LocalPosition = new Vector3(0, Speeches.TicketCounterY, 0);

        var sequence = this.Sequence()
            .AppendInterval(AnimationTime.GetTicketPopupDisplayTime)
            .Append(counter.TweenLocalY(0, flight).SetEase(Ease.InQuad))
            .Join(counter.TweenScale(0, flight).SetEase(Ease.InQuad));
        // Read again on each update, so a changed time scale takes effect in mid-flight.
        return sequence.OnUpdate(() => sequence.TimeScale = _coverPushedChecker.GetAnimationTimeScale()).Completion;
    }

    private Node GetTicketsObject() => ticketsText.Node.Parent ?? ticketsText.Node;
}
