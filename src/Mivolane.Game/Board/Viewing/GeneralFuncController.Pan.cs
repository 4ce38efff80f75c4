namespace Mivolane.Game.Board.Viewing;

public sealed partial class GeneralFuncController
{
    // World units a second, below which no movement can be seen.
    private const float RestingSpeed = 0.01f;

    private Vector2 _startMousePos;
    private Vector2 _scrollStartPos;
    private Vector2 _velocity;

    private void DoDragMove()
    {
        // A drag that comes back to its start is still a drag.
        if (Input.Position == _startMousePos && _position.AsVector2() == _scrollStartPos)
        {
            _velocity = Vector2.Zero;
            return;
        }

        ForgetTaps();
        var offset = (_startMousePos - Input.Position) / Loop.ScreenSize * -_position.Z * new Vector2(1, 2);
        var target = MapLimits.CheckLimit(new Vector3(_scrollStartPos + offset, _position.Z));
        _velocity = (target - _position).AsVector2() / DeltaTime;
        MoveCamera(target);
        _changeViewComponent.RemoveSelected();
    }

    private void DelayMove()
    {
        _velocity *= MathF.Pow(0.6f, DeltaTime * 10);
        if (_velocity.Length() < RestingSpeed)
            _velocity = Vector2.Zero;
        else
            MoveCamera(MapLimits.CheckLimit(_position + new Vector3(_velocity * DeltaTime, 0)));
    }
}
