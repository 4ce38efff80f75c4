/*
 * Uses the path unchanged as a text key of the asset system.
 */
namespace Mivolane.Game.Backend.Assets;

public sealed class RemoteAssetsRepository(AssetSystemProvider assets) : RemoteAssetsRepositoryProvider
{
    public Task<string?> LoadTaskRemoteAssetsString(string path) => assets.LoadText(path);
}
