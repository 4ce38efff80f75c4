namespace Mivolane.Game.Backend.Documents;

public sealed class BlobJsonManager : BlobJsonManagerProvider
{
    [Inject]
    private readonly HttpRepositoryProvider _httpRepository = null!;

    [Inject]
    private readonly PlatformProvider _platform = null!;

    [Inject]
    private readonly NetworkReachabilityManagerProvider _networkReachabilityManager = null!;

    [Inject]
    private readonly ErrorMessageManagerProvider _errorMessageManager = null!;

    [Inject]
    private readonly Log _log = null!;

    private List<InfoContentModel> _mivolaneFan = [];
    private List<InfoContentModel> _news = [];
    private List<GroupMissionDataModel> _missionList = [];

    public async Task LoadBlobJson(CancellationToken token = default)
    {
        while (!await TryLoad())
        {
            token.ThrowIfCancellationRequested();
            await _errorMessageManager.ShowAndWait(ErrorCode.ERROR_RETRY_NETWORK, token);
            token.ThrowIfCancellationRequested();
        }
    }

    public IReadOnlyList<InfoContentModel> GetMivolaneFan() => _mivolaneFan;

    public IReadOnlyList<InfoContentModel> GetNews() => _news;

    public IReadOnlyList<GroupMissionDataModel> GetMissionList() => _missionList;

    private async Task<bool> TryLoad()
    {
        await _errorMessageManager.OnErrorRetryFinished();
        if (_networkReachabilityManager.NotReachable())
            return false;

        var fetches = (
            Fan: _httpRepository.GetMivolaneFan(),
            News: _httpRepository.GetNews(),
            Missions: _httpRepository.GetMissionList()
        );
        if ((await fetches.Fan, await fetches.News, await fetches.Missions) is not ({ } fan, { } news, { } missions))
            return false;

        (_mivolaneFan, _news, _missionList) = (FilterPlatform(fan), FilterPlatform(news), missions);
        return true;
    }

    private List<InfoContentModel> FilterPlatform(List<InfoContentModel> items) =>
        items.FindAll(item =>
        {
            var platform = item.GetInfoPlatformType();
            if (platform is null)
                _log.Warning(
                    $"BlobJsonManager: item {item.ID} is dropped for its unknown platform \"{item.Platform}\"."
                );
            return platform == InfoPlatformType.ALL || platform == _platform.GetInfoPlatformType();
        });
}
