namespace Mivolane.Game.Shell.Overlays;

/// <summary>The one way to play a sound effect or to vibrate, heeding the player's two switches.</summary>
public interface OptionManagerProvider
{
    /// <summary>Loads both switches from the stored settings; until then they are on.</summary>
    void InitOption();

    void ShotVibration(int count);
    void ChangeVibration(bool flg);

    /// <summary>Loads a clip ahead of the moment when it must sound.</summary>
    void SetOneShotSe(string fileName, Action? callback);

    /// <summary>Runs <paramref name="justIn"/> as the sound starts and <paramref name="callback"/> at its end, also when it stays silent.</summary>
    void OneShotSe(string fileName, Action? callback = null, Action? justIn = null);

    void ChangeSe(bool flg);
}
