/*
 * Loads the footprint master and holds it for synchronous reads. Starting a load resets model and
 * flag, then Load gets the text from the repository, parses it in background work and publishes
 * both.
 */
namespace Mivolane.Game.Backend.Assets;

public sealed class RemoteAssetsManager(RemoteAssetsRepositoryProvider repository, FrameLoop loop, Log log)
    : RemoteAssetsManagerProvider
{
    private AreaFootPrintListApiModel _areaFootPrintListApiModel = new();

    public bool IsLoadFinish { get; private set; }

    public void LoadFootPrintListApiAsync()
    {
        (_areaFootPrintListApiModel, IsLoadFinish) = (new(), false);
        loop.Root.Run(Load());
    }

    public AreaFootPrintListApiModel GetFootPrintListApiModel() => _areaFootPrintListApiModel;

    private async Task Load()
    {
        // The empty model and false flag from the reset stay in place.
        if (await repository.LoadTaskRemoteAssetsString("footprint_list.json") is not { } text)
            return;

        // Hundreds of stations take longer to read than a frame lasts.
        var master = await loop.Background.Run(() =>
            Json.TryRead<AreaFootPrintListApiModel>(text, out var read, out _) ? read : null
        );
        // Unreadable text leaves them untouched too, so true comes only with a parsed master.
        if (master is null)
            log.Warning("FootPrintList.json is Not Json Formatted.");
        else
            (_areaFootPrintListApiModel, IsLoadFinish) = (master, true);
    }
}
