namespace Mivolane.Game.Backend.Client;

public interface PlayFabSettingsProvider
{
    /// <summary>Empty until one is set.</summary>
    string GetTitleId();

    void SetTitleId(string titleId);
}
