namespace Mivolane.Game.Backend.Assets;

/// <summary>The downloadable pack: what its catalogue lists, what of that is on the device, and the fetching of the rest.</summary>
public sealed class AssetPack
{
    /// <summary>A file's time limit grows with its size, so that only a stalled connection runs into it.</summary>
    private const int SlowestBytesPerMs = 20;

    private readonly HttpTransport _transport;
    private readonly FrameLoop _loop;
    private readonly Log _log;
    private readonly GameSettings _settings;
    private readonly PackFolder _folder;
    private readonly Dictionary<PackFile, Task<byte[]?>> _fetches = [];
    private Task<PackCatalog?>? _catalog;

    public AssetPack(HttpTransport transport, FrameLoop loop, Log log, GameSettings settings, IDevice device)
    {
        (_transport, _loop, _log, _settings) = (transport, loop, log, settings);
        _folder = new(Path.Combine(device.PersistentDataPath, "pack"));
        RewriteAddress = settings.IsDevelopment ? address => address : ToProductionGateway;
    }

    public Func<string, string> RewriteAddress { get; set; }

    public async Task<long?> GetDownloadSize() => (await FindMissing())?.Sum(file => (long)file.Size);

    public async Task<bool> Download(Action<float>? onProgress)
    {
        if (await FindMissing() is not { } missing)
            return false;

        var total = Math.Max(1, missing.Sum(file => (long)file.Size));
        var done = 0L;
        foreach (var file in missing)
        {
            onProgress?.Invoke((float)done / total);
            if (await Obtain(file) is null)
                return false;
            done += file.Size;
        }

        onProgress?.Invoke(1);
        return true;
    }

    public async Task<byte[]?> Read(string key) =>
        (await GetCatalog())?.Files.Find(file => file.Key == key) is { } file ? await Obtain(file) : null;

    private Task<PackCatalog?> GetCatalog() => _catalog ??= _transport.GetJson<PackCatalog>(AddressOf("catalog.json"));

    private async Task<List<PackFile>?> FindMissing()
    {
        if (await GetCatalog() is { } catalog)
            return await _loop.Background.Run(() => catalog.Files.FindAll(file => _folder.Read(file) is null));

        // Only now is a failure forgotten: if an asset met it first, the size query must still report it.
        _catalog = null;
        return null;
    }

    /// <summary>Shares the work when the download and a screen want the same file at once.</summary>
    private async Task<byte[]?> Obtain(PackFile file)
    {
        if (_fetches.TryGetValue(file, out var running))
            return await running;

        var content = await (_fetches[file] = ReadOrFetch(file));
        _fetches.Remove(file);
        return content;
    }

    private async Task<byte[]?> ReadOrFetch(PackFile file)
    {
        if (await _loop.Background.Run(() => _folder.Read(file)) is { } kept)
            return kept;

        var timeLimitMs = ConstMessage.PlayFabTaskTimeOutMs + file.Size / SlowestBytesPerMs;
        var answer = await _transport.Get(AddressOf(file.Name), timeLimitMs);
        var problem = answer.IsSuccess
            ? await _loop.Background.Run(() => _folder.Keep(file, answer.Body))
            : answer.Problem;
        if (problem is null)
            return answer.Body;

        _log.Warning($"AssetPack: {file.Name} could not be downloaded. {problem}");
        return null;
    }

    private string AddressOf(string name) => RewriteAddress($"{_settings.DevelopmentPackGateway}/pack/{name}");

    private string ToProductionGateway(string address)
    {
        if (!address.StartsWith("https", StringComparison.Ordinal))
            return address;

        var rewritten = address.Replace(_settings.DevelopmentPackGateway + "/", _settings.ProductionPackGateway + "/");
        _log.Info($"AssetPack: {rewritten}");
        return rewritten;
    }
}
