/*
 * Shows the player receiving one ticket and spending it on a walk to the next station.
 * DelayTicketPopUpHide, started by TutorialStory_002, runs HandOverTicket and then
 * WalkToNextStation, and calls the next step last. It waits by fixed delays rather than for the
 * sequences, so the timing constants must be changed together. ReturnToStart undoes the walk for a
 * replay.
 */
using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Tutorial;

// The first ticket, and the walk to the next station that it pays for.
public sealed partial class TutorialManager
{
    public static readonly Vector3 StartPosition = new(40, -70.5f, 0);

    private const int DelayPopUpViewTimeMs = 2000;
    private const int DelayCharaMoveTimeMs = 2000;
    private const float DelayPopUpViewTime = 2.0f;
    private const float MoveSpeed = 0.5f;
    private const float WaitTime = 0.5f;
    private const float IdleTime = 0.25f;

    private static readonly Vector3 _characterPositionOffset = new(0, 0.5f, 0);
    private static readonly Vector3 CounterOffset = new(0, 1.5f, 0);

    public required Node ticketDisplayRect;
    public required Node ticketsCounterRect;
    public required Label ticketCounterText;
    public required StationStatus nextStation;

    private void ReturnToStart()
    {
        character.Node.LocalPosition = StartPosition;
        nextStation.backgroud.Color = Palette.PrimaryAccent;
    }

    private async Task DelayTicketPopUpHide(Action next)
    {
        _checkControllerProvider.ChangeFace(FaceType.BUSY);
        HandOverTicket();
        // The ticket rests for 2.0 - 0.5 - 0.25 = 1.25 s and shrinks for 0.5 s, so it is gone at
        // 1.75 s, 0.25 s before the walk starts.
        await this.Delay(DelayPopUpViewTimeMs);
        WalkToNextStation();
        // The walk's sequence lasts 0.5 + 0.5 = 1 s, which leaves about a second to read the
        // counter's 0 before it is hidden.
        await this.Delay(DelayCharaMoveTimeMs);
        ticketsCounterRect.SetActive(false);
        next();
    }

    private void HandOverTicket()
    {
        ticketDisplayRect.SetActive(true);
        ticketDisplayRect.SetScale(1);
        ticketDisplayRect.LocalPosition = new Vector3(0, Speeches.TicketCounterY, 0);
        // This is the small counter that WalkToNextStation shows later; after an earlier run it
        // still reads 0.
        ticketCounterText.Text = "1";
        this.Sequence()
            .AppendInterval(DelayPopUpViewTime - WaitTime - IdleTime)
            .Append(ticketDisplayRect.TweenLocalY(0, WaitTime).SetEase(Ease.InQuad))
            .Join(ticketDisplayRect.TweenScale(0, WaitTime).SetEase(Ease.InQuad))
            .OnComplete(() => ticketDisplayRect.SetActive(false));
    }

    private void WalkToNextStation()
    {
        _optionManagerProvider.OneShotSe(SEValue.POP_01);
        ticketsCounterRect.SetScale(0);
        ticketsCounterRect.LocalPosition = Vector3.Zero;
        ticketsCounterRect.SetActive(true);

        // Taking off half the screen gives a height counted from the centre. One reading is
        // enough: LateUpdate moves the camera with the character, so its place on the screen stays
        // the same during the walk.
        var overhead = mainCamera.WorldToScreen(character.Node.Position + CounterOffset) - Loop.ScreenSize / 2;
        this.Sequence()
            .Append(ticketsCounterRect.TweenLocalY(overhead.Y, WaitTime))
            .Join(ticketsCounterRect.TweenScale(1, WaitTime))
            .AppendCallback(() => character.Animator.SetTrigger(CharaAnimTrigger.WALK_RIGHT))
            .Append(character.Node.TweenPosition(nextStation.Node.Position + _characterPositionOffset, MoveSpeed))
            .OnComplete(() =>
            {
                character.Animator.SetTrigger(CharaAnimTrigger.IDLE);
                _optionManagerProvider.OneShotSe(SEValue.POP_02);
                ticketCounterText.Text = "0";
                nextStation.backgroud.Color = Palette.Base;
            });
    }
}
