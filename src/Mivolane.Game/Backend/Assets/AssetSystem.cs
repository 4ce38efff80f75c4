/*
 * Turns asset keys into texts, sprites and audio clips. Each public load goes through its type's
 * TaskCache, which calls Load only when no load for that key is held. Load takes a file shipped
 * with the game if there is one, otherwise the pack's bytes, and decodes them in background work.
 * Size query, download and address rewriting pass straight to the pack.
 */
using System.Text;

namespace Mivolane.Game.Backend.Assets;

public sealed class AssetSystem : AssetSystemProvider
{
    private readonly AssetPack _pack;
    private readonly FrameLoop _loop;
    private readonly TaskCache<string> _texts;
    private readonly TaskCache<Sprite> _sprites;
    private readonly TaskCache<AudioClip> _clips;

    public AssetSystem(AssetPack pack, FrameLoop loop)
    {
        (_pack, _loop) = (pack, loop);
        // GetString keeps a byte order mark as a character, which would upset a JSON reader, so it
        // is trimmed here.
        _texts = new(key => Load(key, content => Encoding.UTF8.GetString(content).TrimStart('\uFEFF')));
        _sprites = new(key => Load(key, content => Sprite.Decode(content, key, isKept: true)));
        _clips = new(key => Load(key, content => AudioClip.Decode(content, key)));
    }

    public Func<string, string> RewriteAddress
    {
        get => _pack.RewriteAddress;
        set => _pack.RewriteAddress = value;
    }

    public Task<long?> GetDownloadSize() => _pack.GetDownloadSize();

    public Task<bool> DownloadPack(Action<float>? onProgress = null) => _pack.Download(onProgress);

    public Task<string?> LoadText(string key) => _texts.Get(key);

    public Task<Sprite?> LoadSprite(string key) => _sprites.Get(key);

    public Task<AudioClip?> LoadClip(string key) => _clips.Get(key);

    private async Task<T?> Load<T>(string key, Func<byte[], T?> decode)
        where T : class
    {
        T? asset = null;
        if (FindShipped(key) is { } path)
            asset = await _loop.Background.Run(() => decode(File.ReadAllBytes(path)));
        else if (await _pack.Read(key) is { } content)
            asset = await _loop.Background.Run(() => decode(content));

        // The null also makes TaskCache forget this load, so the next request tries again.
        if (asset is null)
            _loop.Log.Warning($"AssetSystem: {key} could not be loaded.");
        return asset;
    }

    private string? FindShipped(string key)
    {
        // Some keys are character ids from the server, which must not reach outside the folder.
        var path = _loop.Resources.PathOf("assets/" + key);
        // A key such as "a/b" differs from its file name "b", so it can only come from the pack.
        return Path.GetFileName(key) == key && File.Exists(path) ? path : null;
    }
}
