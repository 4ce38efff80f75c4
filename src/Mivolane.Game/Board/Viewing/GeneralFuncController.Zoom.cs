/*
 * Zooms by pinch, by dragging after a second press, and by double tap. Pinch and swipe turn finger
 * movement into a new depth, which ZoomTo limits and hands to MoveCamera. A pinch leaves its last
 * step in _pinchVelocity, and DelayZoom lets that fade once the screen is free. The double tap
 * runs as a tween kept in _doubleTapZoom, so that StopInertia can end it.
 */
namespace Mivolane.Game.Board.Viewing;

public sealed partial class GeneralFuncController
{
    /// <summary>From screen units to zoom steps.</summary>
    private const float Scale = 0.001f;
    private const float RestingPinchVelocity = 0.0001f;
    private const float DoubleTapZoomTime = 0.4f;

    private bool _pinchInOut;
    private float _distance;

    /// <summary>Depth a frame.</summary>
    private float _pinchVelocity;
    private float _swipeZoomPositionY;
    private Tween? _doubleTapZoom;

    // Depth to the zoom step: zooming out gets faster with the distance than zooming in does.
    private float ZoomInRate => MathF.Abs(_position.Z);
    /// <summary>
    /// At a depth of -6 the rates are 6 inward and 9 outward; at -138 they are 138 and 4761.
    /// </summary>
    private float ZoomOutRate => _position.Z * _position.Z * 0.25f;

    // Fingers adapt to the two rates, but a wheel's notch should undo the one before it at any depth.
    private void MatchWheelToDepth() => Input.WheelClosingRatio = ZoomInRate / ZoomOutRate;

    private void DoPinchInOut(Touch first, Touch second)
    {
        // The finger that stays down after a pinch must not go on to pan the map.
        _draggable = false;
        ForgetTaps();
        var distance = Vector2.Distance(first.Position, second.Position);
        if (second.Phase == TouchPhase.Began)
        {
            StopInertia();
            (_pinchInOut, _distance) = (true, distance);
        }
        else if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved)
        {
            // Positive when the fingers close, which zooms out. At a depth of -10, closing by 100
            // gives 100 * 0.001 * 25 = 2.5 and leads to -12.5; opening by 100 gives -1 and leads
            // to -9.
            var closing = _distance - distance;
            _distance = distance;
            _pinchVelocity = closing * Scale * (closing < 0 ? ZoomInRate : ZoomOutRate);
            ZoomTo(_position.Z - _pinchVelocity);
            _changeViewComponent.RemoveSelected();
        }
        else if (first.Phase == TouchPhase.Stationary && second.Phase == TouchPhase.Stationary)
            _pinchVelocity = 0;
    }

    private void DoSwipeZoom()
    {
        ZoomTo(_position.Z - ZoomOutRate * (_swipeZoomPositionY - Input.Position.Y) * Scale);
        _swipeZoomPositionY = Input.Position.Y;
        _changeViewComponent.RemoveSelected();
    }

    private void DoubleTapToZoom()
    {
        var from = _position;
        var tapped = mainCameraTransform.Get<Camera>()!.ScreenToWorld(Input.Position);
        // The tapped point becomes the center and the distance is halved: -40 goes to -20, but -10
        // stops at the limit of -6.
        var to = MapLimits.CheckLimit(tapped with { Z = MapLimits.CheckZoomLimit(from.Z / 2) });
        _doubleTapZoom = this.TweenValue(() => 0, Glide, 1, DoubleTapZoomTime);
        _changeViewComponent.RemoveSelected();

        void Glide(float share)
        {
            // If the game has moved the camera since the last step, this call kills the tween and
            // clears the field, and the check below drops the step.
            YieldToOtherMoves();
            if (_doubleTapZoom is not null)
                MoveCamera(Vector3.Lerp(from, to, share));
        }
    }

    private void DelayZoom()
    {
        // Leaves 30 percent of the velocity after each fifth of a second, whatever the frame rate.
        _pinchVelocity *= MathF.Pow(0.3f, DeltaTime * 5);
        if (MathF.Abs(_pinchVelocity) < RestingPinchVelocity)
            _pinchVelocity = 0;
        else
            ZoomTo(_position.Z - _pinchVelocity);
    }

    private void ZoomTo(float depth) =>
        MoveCamera(MapLimits.CheckLimit(_position with { Z = MapLimits.CheckZoomLimit(depth) }));
}
