/*
 * Switches vibration, sound effects and the footprint view, with the device preferences as the
 * source of the current state. A tap runs through Flip, which reads the stored value, inverts it,
 * redraws the switch and calls the change method of that setting. Presses and releases go through
 * Paint and recolour the balloon without touching the setting. OnEnable redraws the switches from
 * the preferences and applies the footprint view again.
 */
using Mivolane.Game.Board.Footprints;
using Mivolane.Game.Shell.Pages;
using Key = Mivolane.Game.Services.FirebaseAnalytics.Key;

namespace Mivolane.Game.Shell.Menu;

/// <summary>The switches for vibration, sound effects and the footprint view.</summary>
public sealed class OptionButtonController : Component
{
    private const float PunchSeconds = 0.3f;

    public required OptionSwitch vib;
    public required OptionSwitch se;
    public required OptionSwitch switchView;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly ShowFootPrintViewControllerProvider _showFootPrintViewController = null!;

    [Inject]
    private readonly ShowFootPrintViewManagerProvider _showFootPrintViewManager = null!;

    [Inject]
    private readonly ChangeViewComponentProvider _changeViewComponent = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>
    /// Shared by the three switches: while one icon is still bouncing, a tap on another is dropped
    /// as well.
    /// </summary>
    private bool _isButtonEnable = true;

    public void OnVibrationButton() =>
        Flip(vib, DevicePrefsKey.VIBRATION, Key.TAPPED_MIVO_MENU_VIBE_BTN, ChangeVibration);

    public void OnSEButton() => Flip(se, DevicePrefsKey.SE, Key.TAPPED_MIVO_MENU_SOUND_BTN, ChangeSe);

    public void OnSwitchViewButton() =>
        Flip(switchView, DevicePrefsKey.FOOTPRINT_VIEW_DISPLAY, Key.TAPPED_MIVO_MENU_SWITCH_VIEW_BTN, ChangeView);

    public void VibPointerDown(Image balloon) => Paint(balloon, DevicePrefsKey.VIBRATION, isPressed: true);

    public void VibPointerUp(Image balloon) => Paint(balloon, DevicePrefsKey.VIBRATION, isPressed: false);

    public void SePointerDown(Image balloon) => Paint(balloon, DevicePrefsKey.SE, isPressed: true);

    public void SePointerUp(Image balloon) => Paint(balloon, DevicePrefsKey.SE, isPressed: false);

    public void SwitchViewPointerDown(Image balloon) =>
        Paint(balloon, DevicePrefsKey.FOOTPRINT_VIEW_DISPLAY, isPressed: true);

    public void SwitchViewPointerUp(Image balloon) =>
        Paint(balloon, DevicePrefsKey.FOOTPRINT_VIEW_DISPLAY, isPressed: false);

    protected override void OnEnable()
    {
        vib.Show(IsOn(DevicePrefsKey.VIBRATION));
        se.Show(IsOn(DevicePrefsKey.SE));
        switchView.Show(IsOn(DevicePrefsKey.FOOTPRINT_VIEW_DISPLAY));
        // Goes beyond redrawing: it writes the footprint setting back, so an unset preference is
        // stored as 1 after the first opening, and brings the view in line with it.
        ChangeView(IsOn(DevicePrefsKey.FOOTPRINT_VIEW_DISPLAY));
    }

    private void Flip(OptionSwitch option, string setting, string eventKey, Action<bool> change)
    {
        if (!_isButtonEnable)
            return;

        _isButtonEnable = false;
        _firebaseAnalytics.Send(eventKey);
        // Taken from the preferences, not from the picture, so the change method has to leave the
        // new value stored, or the next tap would compute the same result again. ChangeView stores
        // it here; the other two hand it to the option manager.
        var isOn = !IsOn(setting);
        option.Icon.PunchPosition(new Vector3(5, 0, 0), PunchSeconds).OnComplete(() => _isButtonEnable = true);
        option.Show(isOn);
        change(isOn);
    }

    private void ChangeVibration(bool isOn)
    {
        _optionManager.ChangeVibration(isOn);
        // The sample buzz follows the change, so that the new setting has been passed on before
        // the buzz is requested.
        if (isOn)
            _optionManager.ShotVibration(1);
    }

    private void ChangeSe(bool isOn)
    {
        _optionManager.ChangeSe(isOn);
        if (isOn)
            _optionManager.OneShotSe(SEValue.TAP_01);
    }

    private void ChangeView(bool isOn)
    {
        _devicePrefsRepository.SetInt(DevicePrefsKey.FOOTPRINT_VIEW_DISPLAY, isOn ? 1 : 0);
        if (isOn)
            _showFootPrintViewManager.SetFootPrintViewPosition();
        _showFootPrintViewController.InitFootPrintViewDisplay();
        _changeViewComponent.ReloadFootPrintViewDisplay();
    }

    private void Paint(Image balloon, string setting, bool isPressed) =>
        balloon.Color = OptionSwitch.BalloonColor(IsOn(setting), isPressed);

    /// <summary>
    /// An unset preference counts as on, through the default of 1; a stored value other than 1
    /// counts as off.
    /// </summary>
    private bool IsOn(string setting) => _devicePrefsRepository.GetInt(setting, 1) == 1;
}
