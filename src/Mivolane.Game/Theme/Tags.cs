namespace Mivolane.Game.Theme;

/// <summary>The tags by which services that outlive a scene find its parts.</summary>
public static class Tags
{
    public const string PopUpCanvas = "PopUpCanvas";
    public const string CommonPopUp = "CommonPopUp";
    public const string ErrorMessage = "ErrorMessage";
    public const string LoadingPanel = "LoadingPanel";
    public const string CameraBlur = "CameraBlur";

    /// <summary>An element of a document's body, which goes when the body is built anew.</summary>
    public const string Content = "Content";
}
