namespace Mivolane.Game.Backend.Assets;

/// <summary>
/// Assets by key: those shipped with the game and those of the downloadable pack. A loaded asset is kept. One that is
/// asked for before the pack has been downloaded is fetched on its own. Every failure is logged and gives null or false.
/// </summary>
public interface AssetSystemProvider
{
    /// <summary>Sees every remote address before it is fetched. A release build starts with its gateway's rewrite.</summary>
    Func<string, string> RewriteAddress { get; set; }

    /// <summary>The bytes of the pack that are not on the device yet.</summary>
    Task<long?> GetDownloadSize();

    /// <summary>Fetches what is missing of the pack. Whatever arrived whole before a failure is kept.</summary>
    /// <param name="onProgress">Told the share that is done, from 0 to 1.</param>
    Task<bool> DownloadPack(Action<float>? onProgress = null);

    Task<string?> LoadText(string key);
    Task<Sprite?> LoadSprite(string key);
    Task<AudioClip?> LoadClip(string key);
}
