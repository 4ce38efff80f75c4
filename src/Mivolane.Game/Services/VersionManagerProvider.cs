namespace Mivolane.Game.Services;

/// <summary>Lets a development build pose as an older version, through a file.</summary>
public interface VersionManagerProvider
{
    float LoadVersion();
    void SaveVersion(string version);
    bool IsReleaseMission();
}
