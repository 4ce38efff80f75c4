/*
 * Computes camera positions and returns them on a single child node, CameraPosition.
 * LastCameraPosition puts a box around a line's waypoints and backs off until it fits, while
 * NormalCharaCamera goes over the character at playing depth. Both move the same node, so a caller
 * must read the position before the next call.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Board.Viewing;

/// <summary>Works out from where the camera sees a whole line, or the character.</summary>
public sealed class GetCenterPoint : Component
{
    private const float SideMargin = 0.5f;

    public required Node safeAreaTransform;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    private Node _cameraPos = null!;
    /// <summary>
    /// The depth of this component's own node when it wakes, which serves as the playing depth.
    /// </summary>
    private float _initialZ;

    /// <param name="rosenId">The full id of a line. One that the board does not have leaves the camera on the character.</param>
    public Node LastCameraPosition(string rosenId)
    {
        var points = _routeManager.GetRosen(rosenId).Select(waypoint => waypoint.Position.AsVector2()).ToList();
        // Has to come before the bounds, because Aggregate throws on an empty sequence.
        if (points.Count == 0)
            return NormalCharaCamera();

        var bounds = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var radius = MathF.Max(bounds.Size.X / 2 + SideMargin, bounds.Size.Y / 2);
        Log.Info(FormattableString.Invariant($"Center:({bounds.Center.X}, {bounds.Center.Y})"));
        Log.Info(FormattableString.Invariant($"Radius:{radius}"));

        var safeArea = safeAreaTransform.Size;
        // The radius is scaled by the safe area's height over its width, so a narrower screen
        // moves the camera farther back, up to the overview's distance.
        var distance = safeArea.Y / safeArea.X * radius / CameraManager.HalfViewSine;
        return MoveTo(bounds.Center, -MathF.Min(distance, _cameraManager.GetOutCameraMaxVal()));
    }

    public Node NormalCharaCamera() =>
        MoveTo(_characterController.GetCharacterPosition().Position.AsVector2(), _initialZ);

    protected override void Awake() => (_initialZ, _cameraPos) = (Node.Position.Z, this.Child("CameraPosition"));

    private Node MoveTo(Vector2 point, float z) => _cameraPos.With(node => node.Position = new Vector3(point, z));
}
