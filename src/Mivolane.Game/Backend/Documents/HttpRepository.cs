/*
 * Fetches documents and pictures through HttpTransport. Documents use GetJson, which brings its
 * own time limit and logs its failures; RequestTexture waits as long as its token allows and turns
 * a failure into a logged text beside a null picture.
 */
namespace Mivolane.Game.Backend.Documents;

public sealed class HttpRepository(HttpTransport transport, GameSettings settings, FrameLoop loop, Log log)
    : HttpRepositoryProvider
{
    public async Task<(Sprite? Texture, string? Error)> RequestTexture(
        string url,
        CancellationTokenSource? cancellationTokenSource = null
    )
    {
        var token = cancellationTokenSource?.Token ?? CancellationToken.None;
        // "/a.png" is sent as BackendAddress followed by "/a.png"; an address without the leading
        // slash goes out unchanged.
        var answer = await transport.Get(url.StartsWith('/') ? settings.BackendAddress + url : url, token);
        if (!answer.IsSuccess)
            return Failure(answer.Problem);

        var picture = await loop.Background.Run(() => Sprite.Decode(answer.Body, url));
        // Decoding does not watch the token, so a cancellation during it is noticed only here, and
        // the picture is then discarded.
        if (token.IsCancellationRequested)
            return Failure("The request was cancelled.");

        return picture is null ? Failure($"{url} is no picture.") : (picture, null);

        (Sprite?, string?) Failure(string error)
        {
            log.Warning("Exception: " + error);
            return (null, error);
        }
    }

    public Task<MaintenanceModel?> GetMaintenanceInfo() =>
        transport.GetJson<MaintenanceModel>(settings.MaintenanceJsonPath);

    public Task<List<GroupMissionDataModel>?> GetMissionList() =>
        transport.GetJson<List<GroupMissionDataModel>>(settings.MissionListJsonPath);

    public Task<List<InfoContentModel>?> GetNews() => transport.GetJson<List<InfoContentModel>>(settings.NewsJsonPath);

    public Task<List<InfoContentModel>?> GetMivolaneFan() =>
        transport.GetJson<List<InfoContentModel>>(settings.MivolaneFanJsonPath);
}
