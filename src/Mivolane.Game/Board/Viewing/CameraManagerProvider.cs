namespace Mivolane.Game.Board.Viewing;

/// <summary>The camera's moves other than the player's gestures, and the effects on its picture.</summary>
public interface CameraManagerProvider
{
    /// <summary>Jumps to playing distance over a point of the map.</summary>
    void PanTo(Vector3 position);

    /// <summary>Frames a whole line.</summary>
    void StartMoveCameraAnimation(string rosenId, Action? action);

    void BackToNormalCameraAnimation(Action? action);

    /// <summary>Moves out to the overview of the island.</summary>
    void PrizeCameraAnimation(Action? action);

    /// <summary>A point in the camera's own space.</summary>
    /// <param name="relative">In halves of the view, from -1 to 1 across.</param>
    /// <param name="z">The distance in front of the camera.</param>
    Vector3 CalcRelativePosition(Vector2 relative, float z);

    /// <summary>Blurs and dims everything behind the dialogs.</summary>
    void ChangeBlurEffect(bool flg);

    float GetOutCameraMaxVal();

    /// <summary>From about 0 close to the map to -1 at the overview.</summary>
    float GetOutCameraRatio();

    Camera GetCamera();

    /// <summary>The node that shows the dialogs.</summary>
    Node GetPopupUICamera();

    /// <summary>Switches the map on, and opens the circle that hides it.</summary>
    void ActiveMainSceneCamera();

    /// <summary>Closes the circle over the map.</summary>
    void ResetWipe();

    void ReWipeAnimation();
    bool GetMainCameraEnabled();
}
