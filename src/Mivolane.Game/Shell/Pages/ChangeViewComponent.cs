/*
 * Moves the camera to the last footprint or to the character and marks the button that matches the
 * view. A tap vibrates, reports itself to analytics and asks a manager for the move.
 * RemoveSelected then clears both buttons before one is selected, so that they are not lit
 * together.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Footprints;
using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Shell.Pages;

public sealed class ChangeViewComponent : Component, ChangeViewComponentProvider
{
    public required ChangeViewButtonComponent footprintViewButton;
    public required ChangeViewButtonComponent characterViewButton;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly ShowFootPrintViewManagerProvider _showFootPrintViewManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly CharacterControllerProvider _characterController = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>
    /// A missing preference reads as 1, so the buttons show until a 0 is stored. It is read at
    /// Start; call this again after changing it.
    /// </summary>
    public void ReloadFootPrintViewDisplay() =>
        Node.SetActive(_devicePrefsRepository.GetInt(DevicePrefsKey.FOOTPRINT_VIEW_DISPLAY, 1) != 0);

    public void RemoveSelected()
    {
        footprintViewButton.SetSelected(false);
        characterViewButton.SetSelected(false);
    }

    public void ShowFootPrintView()
    {
        _optionManager.ShotVibration(1);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_ASHIATO_VIEW_BTN);
        var isShown = _showFootPrintViewManager.ShowFootPrintViewPosition();
        // When no footprint view came up, the character button keeps its selection and the
        // footprint button stays tappable.
        if (isShown)
            RemoveSelected();
        footprintViewButton.SetSelected(isShown);
    }

    public void ShowCharacterView()
    {
        _optionManager.ShotVibration(1);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_CHARA_VIEW_BTN);
        PanToCharacter();
    }

    /// <summary>
    /// The camera move of a character tap, without its vibration and analytics event.
    /// </summary>
    public void PanToCharacter()
    {
        _cameraManager.PanTo(_characterController.GetCharaCameraPosition());
        RemoveSelected();
        characterViewButton.SetSelected(true);
    }

    protected override void Start() => ReloadFootPrintViewDisplay();
}
