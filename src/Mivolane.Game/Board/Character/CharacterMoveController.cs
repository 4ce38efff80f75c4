/*
 * Plays the character's walk after tickets are used, as one tween sequence built in advance.
 * CharacterMoveInit has to come first, because StartCharacterMove only clears the moving flag.
 * Walk reads the ticket result, has WalkStep.Plan turn it into steps and hands these to PlayWalk,
 * whose callbacks trigger the animator, recolour stations and count tickets down. Pace reads the
 * pointer while the counter pops up and while the character walks, to switch between unhurried and
 * hurried speed.
 */
using System.Globalization;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Board.Character;

/// <summary>Walks the character along its line, one stop for each ticket.</summary>
public sealed class CharacterMoveController : Component, CharacterMoveControllerProvider
{
    /// <summary>Seconds to the world unit.</summary>
    private const float MoveSpeed = 0.5f;
    private const float PassingTimeShare = 0.8f;

    public required Node ticketsCounterParent;
    public required Label ticketCounterMesh;
    public required SpriteAnimator characterAnimator;
    public Vector3 characterPositionOffset = CharacterLayout.PositionOffset;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly ChangeViewComponentProvider _changeViewComponent = null!;

    [Inject]
    private readonly CheckControllerProvider _checkController = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly RosenInfoRepositoryProvider _rosenInfoRepository = null!;

    [Inject]
    private readonly CoverPushedCheckerProvidor _coverPushedChecker = null!;

    private bool _isMoving;
    private float _unhurriedTimeScale;
    /// <summary>
    /// Stops still to be reached. Lead-in stations leave it alone.
    /// </summary>
    private int _ticketsToWalk;
    private int _ticketsShown;

    public void CharacterMoveInit()
    {
        ticketsCounterParent.SetActive(false);
        _isMoving = true;
    }

    public async Task StartCharacterMove()
    {
        try
        {
            await Walk();
        }
        finally
        {
            // Also reached through the early return in Walk and when a step throws, so a failed
            // walk does not leave the character counted as moving.
            _isMoving = false;
        }
    }

    public bool GetIsMoving() => _isMoving;

    private async Task Walk()
    {
        var result = _playFabManager.GetUseTicketsApiModel();
        if (result.UsedTickets == 0 || result.BeforeTickets == 0)
            return;

        var player = _playFabManager.GetPlayerDataApiModel();
        var isShinkansen =
            _rosenInfoRepository.GetRosenInfoModelForRosenId(player.SugorokuRosenId)?.Stage == Stage.SHINKANSEN;
        _unhurriedTimeScale = isShinkansen ? AnimationTime.ShinkansenTimeScale : AnimationTime.NormalTimeScale;
        (_ticketsToWalk, _ticketsShown) = (result.UsedTickets, result.BeforeTickets);

        var start = _routeManager.GetPosition(player.SugorokuRosenId, player.SugorokuStationId);
        var stops = _routeManager.GetStopPointsModel()?.StopPoints ?? [];
        _changeViewComponent.ShowCharacterView();
        // Plan is lazy and the steps are gone through twice, by PlayWalk and by the search for a
        // stop, so they are listed once.
        var steps = WalkStep.Plan(stops, start, result.UsedTickets, _routeManager.GetIsNotFirstPosition()).ToList();

        // Not awaited yet, so that the walk's opening delay runs while the counter pops up.
        var walk = PlayWalk(steps);
        if (steps.Exists(step => step.Kind == WalkStepKind.Stop))
            await PopCounter().Completion;
        await walk.Completion;
    }

    private Tween PlayWalk(List<WalkStep> steps)
    {
        // A step's index picks its target here, so the waypoints have to be in the same order as
        // the stops.
        var points = _routeManager
            .GetSelectRosen()
            .Select(waypoint => waypoint.Position + characterPositionOffset)
            .ToList();
        var walk = this.Sequence().AppendInterval(MoveSpeed);
        var from = Node.Position;
        foreach (var step in steps)
        {
            var to = points[step.Index];
            var direction = WalkStep.Direction(from, to);
            // Time follows the spacing of the waypoints: 2 units take 1 second, or 0.8 when the
            // waypoint is only passed.
            var seconds = Vector3.Distance(points[step.Index - 1], to) * MoveSpeed;
            walk.AppendCallback(() => characterAnimator.SetTrigger(direction));
            if (step.Kind == WalkStepKind.Pass)
                walk.Append(this.TweenLocalPosition(to, seconds * PassingTimeShare).SetEase(Ease.Linear));
            else
                walk.Append(this.TweenLocalPosition(to, seconds)).AppendCallback(() => Arrive(step));
            // The sequence is built before the character moves, so the node's own position would
            // give every later step the wrong direction.
            from = to;
        }

        return walk.AppendCallback(() => ticketsCounterParent.SetActive(false))
            .SetDelay(AnimationTime.TicketCounterAnimationTime)
            .OnUpdate(() => _checkController.ShowFastEffect(Pace(walk, AnimationTime.TurboCharacterTimeScale)))
            .OnComplete(Rest);
    }

    private Tween PopCounter()
    {
        // Text and zero scale are set before the counter is activated, or it could show an old
        // number at full size.
        ShowTickets();
        (ticketsCounterParent.LocalScale, ticketsCounterParent.LocalPosition) = (Vector3.Zero, Vector3.Zero);
        ticketsCounterParent.SetActive(true);

        const float seconds = AnimationTime.TicketCounterAnimationTime;
        var pop = this.Sequence()
            .Append(ticketsCounterParent.TweenLocalY(CharacterLayout.CounterHeight, seconds))
            .Join(ticketsCounterParent.TweenScale(CharacterLayout.CounterScale, seconds));
        return pop.OnStart(() => _optionManager.OneShotSe(SEValue.POP_01))
            .OnUpdate(() => Pace(pop, AnimationTime.TurboTimeScale));
    }

    /// <returns>Whether the player is hurrying the walk.</returns>
    private bool Pace(Tween tween, float hurriedAnimationSpeed)
    {
        var isHurried = _coverPushedChecker.GetPointerDown();
        tween.TimeScale = isHurried ? AnimationTime.TurboTimeScale : _unhurriedTimeScale;
        characterAnimator.Speed = isHurried ? hurriedAnimationSpeed : AnimationTime.NormalTimeScale;
        return isHurried;
    }

    private void Arrive(WalkStep step)
    {
        // With 3 tickets used out of 10, the counter shows 10, 9 and 8: the third arrival brings
        // _ticketsToWalk to 0 and leaves the 8 until the counter is hidden. The kind is tested
        // first, so a lead-in stop skips the decrement but still has its station recoloured.
        if (step.Kind == WalkStepKind.Stop && --_ticketsToWalk >= 1)
        {
            _ticketsShown--;
            ShowTickets();
        }
        _routeManager.ChangeStationColor(step.Index, Palette.Base, true);
    }

    private void Rest()
    {
        // The last Pace may have left the hurried speed and the fast effect on.
        characterAnimator.SetTrigger(CharaAnimTrigger.IDLE);
        characterAnimator.Speed = AnimationTime.NormalTimeScale;
        _checkController.ShowFastEffect(false);
    }

    private void ShowTickets() => ticketCounterMesh.Text = _ticketsShown.ToString(CultureInfo.InvariantCulture);
}
