/*
 * Moves, shows and animates the pulsing marker. The component's own node carries the position,
 * while scalerRectTransform is switched by the setting and rescaled in LateUpdate against the
 * camera's depth. Start takes the reference scale and begins the endless ripple.
 */
using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Board.Footprints;

public sealed class ShowFootPrintViewController : Component, ShowFootPrintViewControllerProvider
{
    private static readonly Vector3 CirclePositionOffset = new(0, -0.07f, 0);

    public required Graphic footPrintViewOuterCircle;
    public required Graphic footPrintViewInnerCircle;

    /// <summary>Holds the circles, and keeps their size on screen. It is hidden while there is no marker to show.</summary>
    public required Node scalerRectTransform;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    private float _baseScale;

    private float CameraDepth => _cameraManager.GetCamera().Node.Position.Z;

    /// <summary>
    /// With no stored setting the marker is shown; without a last footprint it is hidden whatever
    /// the setting says.
    /// </summary>
    public void InitFootPrintViewDisplay() =>
        scalerRectTransform.SetActive(
            _devicePrefsRepository.GetInt(DevicePrefsKey.FOOTPRINT_VIEW_DISPLAY, 1) != 0
                && _playFabManager.GetPlayerDataApiModel().LastFootPrintPosition.Length > 0
        );

    public void SetFootPrintViewPosition(Node? trans)
    {
        if (trans is not null)
            Node.LocalPosition = trans.LocalPosition + CirclePositionOffset;
    }

    protected override void Start()
    {
        // Scale per unit of depth, so the depth must not be zero here. A scale of 1 at depth -20
        // gives -0.05, and at -40 the marker is then set to 2, which keeps its size on screen.
        _baseScale = scalerRectTransform.LocalScale.X / CameraDepth;
        // The inner circle starts 0.2 seconds late and takes 0.8, so both end together after 1
        // second and loop in step.
        this.Sequence()
            .Append(Ripple(footPrintViewOuterCircle, 3.5f, 1))
            .Join(Ripple(footPrintViewInnerCircle, 2.8f, 0.8f).SetDelay(0.2f))
            .SetLoops(Tween.Forever);
    }

    protected override void LateUpdate() => scalerRectTransform.SetScale(CameraDepth * _baseScale);

    private Sequence Ripple(Graphic circle, float scale, float seconds) =>
        this.Sequence()
            .Append(circle.TweenScale(scale, seconds).SetEase(Ease.Linear))
            .Join(circle.TweenAlpha(0, seconds).SetEase(Ease.InQuart));
}
