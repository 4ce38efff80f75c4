namespace Mivolane.Game.Backend.Assets;

public interface RemoteAssetsRepositoryProvider
{
    /// <summary>The text of the asset with that key, or null when it cannot be loaded.</summary>
    Task<string?> LoadTaskRemoteAssetsString(string path);
}
