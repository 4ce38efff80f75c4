/*
 * Moves the main camera on the game's behalf. While the character walks, LateUpdate pans after it
 * each frame; on request, MoveTo glides to a whole line, back to the character or out to the
 * island. Both ways share _move, the one current tween, and kill it before they take over. Blur
 * and wipe calls are passed on to their effects.
 */
using Mivolane.Game.Board.Character;

namespace Mivolane.Game.Board.Viewing;

public sealed class CameraManager : Component, CameraManagerProvider
{
    /// <summary>In megabytes. A device without more is spared the long camera moves.</summary>
    private const int MinMemorySize = 3000;

    internal static readonly float HalfViewSine = MathF.Sin(float.DegreesToRadians(Camera.FieldOfView / 2));

    /// <summary>
    /// Its depth is the farthest one allowed, so GetOutCameraRatio gives -1 here when local and
    /// world depth agree.
    /// </summary>
    private static readonly Vector3 ViewAllPoint = new(27, -52, MapLimits.SizeMin);

    public required Camera mainCamera;
    public required Node popupUICamera;
    public required GetCenterPoint getCenterPoint;

    /// <summary>Dims the picture too.</summary>
    public required BlurEffect blurEffect;
    public required PostEffect postEffect;
    public Vector3 charaCameraUpPos = new(0, 0, -13);

    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly IDevice _device = null!;

    private Tween? _move;
    private bool _wasFollowing;

    public void PanTo(Vector3 position)
    {
        // A tween left running would overwrite the new position in its next step.
        _move?.Kill();
        mainCamera.Node.Position = position + charaCameraUpPos;
    }

    public void StartMoveCameraAnimation(string rosenId, Action? action) =>
        MoveTo(getCenterPoint.LastCameraPosition(rosenId).Position, Ease.OutSine, action);

    public void BackToNormalCameraAnimation(Action? action) =>
        MoveTo(getCenterPoint.NormalCharaCamera().Position, Ease.OutQuad, action);

    public void PrizeCameraAnimation(Action? action) => MoveTo(ViewAllPoint, Ease.OutExpo, action);

    public Vector3 CalcRelativePosition(Vector2 relative, float z)
    {
        // The width follows the screen's shape: on a screen half as wide as high, a relative point
        // of (1, 1) lands half as far sideways as upward.
        var halfView = HalfViewSine * z * new Vector2(Loop.ScreenSize.X / Loop.ScreenSize.Y, 1);
        return new Vector3(relative * halfView, z);
    }

    public void ChangeBlurEffect(bool flg) => blurEffect.Enabled = flg;

    public float GetOutCameraMaxVal() => -MapLimits.SizeMin;

    public float GetOutCameraRatio() => mainCamera.Node.LocalPosition.Z / GetOutCameraMaxVal();

    public Camera GetCamera() => mainCamera;

    public Node GetPopupUICamera() => popupUICamera;

    public void ActiveMainSceneCamera()
    {
        mainCamera.Enabled = true;
        postEffect.WipeAnimation();
    }

    public void ResetWipe()
    {
        // A finished wipe disables its effect, and WipeAnimation does nothing while that is so.
        // Enabling it here is what lets the circle open again.
        postEffect.Enabled = true;
        postEffect.ResetWipeAndRadius();
    }

    public void ReWipeAnimation() => postEffect.WipeAnimation();

    public bool GetMainCameraEnabled() => mainCamera.Enabled;

    protected override void LateUpdate()
    {
        // The walk's last step is taken in the frame in which it ends.
        var isFollowing = _characterController.GetIsMoving();
        // Once the walk is over, one more pan catches its last step, unless a tween started in the
        // meantime is still running, which PanTo would kill.
        if (isFollowing || (_wasFollowing && _move is not { IsKilled: false, IsComplete: false }))
            PanTo(_characterController.GetCharaCameraPosition());
        _wasFollowing = isFollowing;
    }

    // The action waits on a timer of its own, so that its flow goes on even if a later move takes the camera over.
    private void MoveTo(Vector3 target, Ease ease, Action? action)
    {
        _move?.Kill();
        // With 3000 megabytes or less this is 0: no tween starts, the camera stays where it is,
        // and the action still goes through After.
        var seconds = _device.MemorySizeMegabytes > MinMemorySize ? 1 : 0;
        if (seconds > 0)
            _move = mainCamera.TweenLocalPosition(target, seconds).SetEase(ease);
        if (action is not null)
            this.After(seconds, action);
    }
}
