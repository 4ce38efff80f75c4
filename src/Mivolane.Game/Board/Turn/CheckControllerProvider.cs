namespace Mivolane.Game.Board.Turn;

/// <summary>The check-in button, whose face shows the state of the turn.</summary>
public interface CheckControllerProvider
{
    void ChangeFace(FaceType faceType);
    FaceType GetFaceType();
    void ChangeScale(float scale);
    void ShowFastEffect(bool isShow);
    bool IsInteractive();
    void SetInteractive(bool isInteractive);
}
