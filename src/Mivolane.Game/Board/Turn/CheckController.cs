/*
 * Shows the state of the turn on the check-in button and answers presses. ChangeFace keeps the
 * picture, the balloon and the GPS wave in step with one FaceType. A press shows the busy face at
 * once; the release keeps it and adds a punch if the button can still act, or else restores the
 * idle face.
 */
namespace Mivolane.Game.Board.Turn;

public sealed class CheckController : Component, CheckControllerProvider
{
    public required Image checkImage;
    public required Node comment;

    /// <summary>In the order of <see cref="FaceType"/>.</summary>
    public required IReadOnlyList<Sprite> faces;
    public required Node checkButtonRect;
    public required Button checkButton;
    public required Node sweatImage;
    public required Node fastIcon;
    public required Node gpsWave;
    public Vector3 punchScale = new(1.1f, 1.1f, 1.0f);
    public float punchTime = 0.3f;

    private bool _enter;
    private bool _isPressed;
    private FaceType _faceType = FaceType.IDLE;
    private Tween? _punch;

    public void ChangeFace(FaceType faceType)
    {
        _faceType = faceType;
        checkImage.Sprite = faces[(int)faceType];
        comment.SetActive(faceType == FaceType.IDLE);
        gpsWave.SetActive(faceType == FaceType.GPS);
    }

    public FaceType GetFaceType() => _faceType;

    public void ChangeScale(float scale) => checkButtonRect.SetScale(scale);

    public void ShowFastEffect(bool isShow)
    {
        fastIcon.SetActive(isShow);
        sweatImage.SetActive(isShow);
    }

    public bool IsInteractive() => checkButton.Interactable;

    public void SetInteractive(bool isInteractive) => checkButton.Interactable = isInteractive;

    public void PointerDown(bool down)
    {
        // A press counts as being over the button, even with no hover event before it.
        if (down && IsInteractive())
        {
            (_isPressed, _enter) = (true, true);
            ChangeFace(FaceType.BUSY);
        }
        else if (!down && _isPressed)
            Release();
    }

    public void PointerEnter(bool enter)
    {
        if (IsInteractive())
            _enter = enter;
    }

    /// <summary>
    /// Reached even if the button was disabled during the press, since PointerDown checks only
    /// _isPressed for a release; otherwise the busy face would stay.
    /// </summary>
    private void Release()
    {
        _isPressed = false;

        // A button that was disabled or hidden under the finger starts no turn that would give the idle face back.
        if (!_enter || !IsInteractive() || !checkButton.IsRunning)
        {
            ChangeFace(FaceType.IDLE);
            return;
        }

        _punch?.Kill();
        // A punch cut short leaves the picture at a scale in between, from which the next one
        // would start.
        checkImage.SetScale(1);
        _punch = checkImage.PunchScale(punchScale, punchTime).OnComplete(() => checkImage.SetScale(1));
    }
}
