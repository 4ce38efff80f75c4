/*
 * Plays sound effects and vibration pulses, each behind a switch that is held here and written to
 * the device prefs when it changes. InitOption has to run before the stored switches count. A
 * sound is loaded as a task of this component and then handed to an AudioPlayer on a new child
 * node, so that several can overlap. Callbacks also run when nothing sounds, which lets callers
 * hang their next step on them.
 */
namespace Mivolane.Game.Shell.Overlays;

public sealed class OptionManager : Component, OptionManagerProvider
{
    private const int PulseIntervalMs = 500;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefsRepository = null!;

    [Inject]
    private readonly AssetSystemProvider _assets = null!;

    [Inject]
    private readonly IDevice _device = null!;

    private bool _isOnSe = true;
    private bool _isOnVibration = true;

    public void InitOption()
    {
        // With nothing stored the default of 1 turns the switch on; a stored value other than 1
        // turns it off.
        _isOnVibration = _devicePrefsRepository.GetInt(DevicePrefsKey.VIBRATION, 1) == 1;
        _isOnSe = _devicePrefsRepository.GetInt(DevicePrefsKey.SE, 1) == 1;
    }

    public void ShotVibration(int count)
    {
        if (_isOnVibration && count > 0)
            this.Run(Vibrate(count));
    }

    public void ChangeVibration(bool flg)
    {
        _isOnVibration = flg;
        _devicePrefsRepository.SetInt(DevicePrefsKey.VIBRATION, flg ? 1 : 0);
    }

    public void SetOneShotSe(string fileName, Action? callback) => this.Run(Preload(fileName, callback));

    public void OneShotSe(string fileName, Action? callback = null, Action? justIn = null) =>
        this.Run(Play(fileName, callback, justIn));

    public void OneShotSeForListener(string fileName) => OneShotSe(fileName);

    public void ChangeSe(bool flg)
    {
        _isOnSe = flg;
        _devicePrefsRepository.SetInt(DevicePrefsKey.SE, flg ? 1 : 0);
    }

    private async Task Vibrate(int count)
    {
        Log.Info($"play to vibration count : {count}");
        // A count of 3 vibrates at about 0, 500 and 1000 ms, and the task ends at about 1500. The
        // switch is not read again between pulses.
        for (var pulse = 0; pulse < count; pulse++)
        {
            Log.Info("play to vibration");
            _device.Vibrate();
            await this.Delay(PulseIntervalMs);
        }
    }

    private async Task Preload(string fileName, Action? callback)
    {
        // The loaded clip is not kept here; Play asks the asset system for it again.
        if (Sounds(fileName))
            await LoadClip(fileName);
        callback?.Invoke();
    }

    private async Task Play(string fileName, Action? callback, Action? justIn)
    {
        AudioClip? clip = null;
        if (Sounds(fileName))
        {
            Log.Info("play to sound : " + fileName);
            clip = await LoadClip(fileName);
        }

        // Comes after the load, so that it falls together with the start of the sound, and before
        // the null check, so that it runs on the silent path too.
        justIn?.Invoke();
        // Null means that sounds are off, the name is empty or the load brought no clip.
        if (clip is null)
        {
            callback?.Invoke();
            return;
        }
        // Each sound needs its own node, because AudioPlayer destroys the one it sits on.
        var audio = Node.Child("Audio");
        audio.Add(new AudioPlayer { audioSource = audio.Add(new AudioSource()) }).PlayAudioSource(clip, callback);
    }

    private bool Sounds(string fileName) => _isOnSe && !string.IsNullOrEmpty(fileName);

    private async Task<AudioClip?> LoadClip(string fileName)
    {
        var clip = await _assets.LoadClip(fileName);
        // The component may have been destroyed during the load; throwing here also keeps the
        // waiting callbacks from running.
        Node.DestroyToken.ThrowIfCancellationRequested();
        return clip;
    }
}
