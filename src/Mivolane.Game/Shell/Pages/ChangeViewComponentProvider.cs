namespace Mivolane.Game.Shell.Pages;

/// <summary>The two buttons that send the camera to the last footprint and to the character.</summary>
public interface ChangeViewComponentProvider
{
    void ReloadFootPrintViewDisplay();
    void RemoveSelected();
    void ShowFootPrintView();
    void ShowCharacterView();
    void PanToCharacter();
}
