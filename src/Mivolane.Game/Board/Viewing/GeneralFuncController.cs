/*
 * Turns touches into at most one gesture a frame. Update first gives way to camera moves made
 * elsewhere, ignores touches that belong to the interface, and then picks pinch, tap, drag or
 * swipe zoom; with nothing held, the leftover motion fades out. _tapState and _doubleTapTime carry
 * a tap across frames. Gestures move the camera through MoveCamera, which keeps _position equal to
 * the real one, so any difference reveals a move from outside.
 */
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Board.Viewing;

/// <summary>Reads the player's gestures on the map. This part tells them apart; the others pan and zoom.</summary>
public sealed partial class GeneralFuncController : Component, GeneralFuncControllerProvider
{
    private const float DoubleTapTimeLimit = 0.5f;

    public required Node mainCameraTransform;

    [Inject]
    private readonly CheckControllerProvider _checkController = null!;

    [Inject]
    private readonly UIManagerProvider _uiManagerManager = null!;

    [Inject]
    private readonly RayManagerProvider _rayManager = null!;

    [Inject]
    private readonly ChangeViewComponentProvider _changeViewComponent = null!;

    private TapState _tapState;
    /// <summary>
    /// Seconds since the first press of a tap, not since its release.
    /// </summary>
    private float _doubleTapTime;
    /// <summary>
    /// True from a first press until its release or a pinch; a second press leaves it false, so
    /// that its movement zooms instead of panning.
    /// </summary>
    private bool _draggable;

    /// <summary>Where the last gesture left the camera.</summary>
    private Vector3 _position;

    private enum TapState
    {
        None,
        /// <summary>
        /// A first press has begun, whether or not it has been released.
        /// </summary>
        Tap,
        DoubleTap,
    }

    private PointerInput Input => Loop.Input;

    protected override void Update()
    {
        // Comes before the gestures, because they compute their targets from _position.
        YieldToOtherMoves();
        MatchWheelToDepth();
        if (IsTouchingExceptTrainMap())
        {
            StopInertia();
            return;
        }

        if (_tapState != TapState.None)
            _doubleTapTime += DeltaTime;
        InvalidateDoubleTapIfNeeded();

        switch (GetTouchState())
        {
            case TouchState.MultiTouch:
                DoPinchInOut(Input.Touches[0], Input.Touches[1]);
                break;
            case TouchState.PointerUp:
                OnPointerUp();
                break;
            case TouchState.PointerDown:
                OnPointerDown();
                break;
            // A drag forgets the tap, so only _draggable keeps it going in the next frames. A
            // finger left over from a pinch matches neither this case nor the next and does
            // nothing.
            case TouchState.PointerMove when _draggable:
                DoDragMove();
                break;
            case TouchState.PointerMove when _tapState == TapState.DoubleTap:
                DoSwipeZoom();
                break;
            case TouchState.Other:
                DelayMove();
                DelayZoom();
                break;
        }
    }

    // Only a finger that is down counts: one that was last seen on a button must not hold up the inertia.
    private bool IsTouchingExceptTrainMap() =>
        Input.Touches is [var first, ..]
        && (
            first.BeganOverUi
            || Input.IsOverUi(first.Position)
            || (Input.IsHeld && _uiManagerManager.GetUiButtonClick())
        );

    /// <summary>
    /// The order decides: a second finger outranks the pointer's own events, and a release outranks
    /// a press seen in the same frame.
    /// </summary>
    private TouchState GetTouchState() =>
        Input switch
        {
            { Touches.Count: > 1 } => TouchState.MultiTouch,
            { WasReleased: true } => TouchState.PointerUp,
            { WasPressed: true } => TouchState.PointerDown,
            { IsHeld: true } => TouchState.PointerMove,
            _ => TouchState.Other,
        };

    private void InvalidateDoubleTapIfNeeded()
    {
        // Only a first tap expires here. A second press may be held past the limit, which is what
        // leaves time for a swipe zoom.
        if (
            _tapState == TapState.Tap
            && (_doubleTapTime >= DoubleTapTimeLimit || _checkController.GetFaceType() != FaceType.IDLE)
        )
            ForgetTaps();
    }

    private void OnPointerDown()
    {
        StopInertia();
        (_startMousePos, _scrollStartPos) = (Input.Position, _position.AsVector2());
        (_swipeZoomPositionY, _pinchInOut) = (Input.Position.Y, false);

        // Has to be read before ForgetTaps clears it. A second tap keeps the running time, so both
        // taps together must fit into the half second.
        var isSecondTap = _tapState == TapState.Tap;
        if (!isSecondTap)
            ForgetTaps();
        (_tapState, _draggable) = (isSecondTap ? TapState.DoubleTap : TapState.Tap, !isSecondTap);
    }

    private void OnPointerUp()
    {
        if (_tapState == TapState.DoubleTap)
        {
            // Pressed again at 0.3 seconds and released at 0.45, it zooms; released at 0.6, it was
            // only a swipe.
            if (_doubleTapTime < DoubleTapTimeLimit)
                DoubleTapToZoom();
            ForgetTaps();
        }
        else if (!_pinchInOut)
            _rayManager.RayHandle();
        (_draggable, _pinchInOut) = (false, false);
    }

    private void ForgetTaps() => (_tapState, _doubleTapTime) = (TapState.None, 0);

    // When the game has moved the camera, whatever is left of a gesture would pull it away again.
    private void YieldToOtherMoves()
    {
        // The first frame usually ends up below as well, since _position starts at zero and has
        // yet to take over the camera's place.
        if (mainCameraTransform.Position == _position)
            return;
        StopInertia();
        _position = mainCameraTransform.Position;
        (_startMousePos, _scrollStartPos) = (Input.Position, _position.AsVector2());
    }

    private void StopInertia()
    {
        _doubleTapZoom?.Kill();
        (_velocity, _pinchVelocity, _doubleTapZoom) = (Vector2.Zero, 0, null);
    }

    private void MoveCamera(Vector3 position)
    {
        mainCameraTransform.Position = position;
        // Read back because YieldToOtherMoves compares exactly: a rounding in the node's transform
        // would otherwise pass for a move from outside.
        _position = mainCameraTransform.Position;
    }
}
