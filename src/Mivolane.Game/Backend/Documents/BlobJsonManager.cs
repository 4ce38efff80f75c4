/*
 * Fetches the fan items, the news and the missions, cleans them and keeps them in memory for the
 * getters. LoadBlobJson repeats TryLoad, with a retry pop-up between tries, until one try brings
 * all three documents. A failed try leaves the fields alone, so the getters go on giving the
 * earlier lists, or empty ones before the first success.
 */
namespace Mivolane.Game.Backend.Documents;

public sealed class BlobJsonManager : BlobJsonManagerProvider
{
    /// <summary>
    /// Bounds each mission and each group by itself, not the sum over a group.
    /// </summary>
    private const int MostTicketsPerReward = 1000;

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
            // ShowAndWait returns quietly when the token fires, so without this second check
            // another try would start for a caller that is gone.
            token.ThrowIfCancellationRequested();
        }
    }

    public IReadOnlyList<InfoContentModel> GetMivolaneFan() => _mivolaneFan;

    public IReadOnlyList<InfoContentModel> GetNews() => _news;

    public IReadOnlyList<GroupMissionDataModel> GetMissionList() => _missionList;

    private async Task<bool> TryLoad()
    {
        // Clears the wait left by the Retry tap that led to this try.
        await _errorMessageManager.OnErrorRetryFinished();
        if (_networkReachabilityManager.NotReachable())
            return false;

        // All three requests start here, before the first await, so they run side by side.
        var fetches = (
            Fan: _httpRepository.GetMivolaneFan(),
            News: _httpRepository.GetNews(),
            Missions: _httpRepository.GetMissionList()
        );
        // One null document fails the whole try, while an empty list counts as arrived.
        if ((await fetches.Fan, await fetches.News, await fetches.Missions) is not ({ } fan, { } news, { } missions))
            return false;

        (_mivolaneFan, _news, _missionList) = (
            FilterPlatform(fan.FindAll(item => IsStorable(item.ID, "item"))),
            FilterPlatform(news.FindAll(item => IsStorable(item.ID, "item"))),
            KeepMissions(missions)
        );
        return true;
    }

    private List<GroupMissionDataModel> KeepMissions(List<GroupMissionDataModel> groups)
    {
        // A group dropped here takes its children with it, whatever their own ids are.
        var kept = groups.FindAll(group => IsStorable(group.Id, "mission"));
        foreach (var group in kept)
        {
            group.Children = group.Children.FindAll(child => IsStorable(child.SubId, "mission"));
            // The group is appended to its children because it carries tickets of its own.
            foreach (var mission in group.Children.Append<MissionModelBase>(group))
                BoundTickets(mission, mission is MissionDataModel child ? child.SubId : group.Id);
        }
        return kept;
    }

    // The ids seen and the ids claimed are kept and sent as lists joined with commas.
    private bool IsStorable(string id, string what)
    {
        if (!id.Contains(','))
            return true;
        _log.Warning($"BlobJsonManager: {what} {id} is dropped, since an id may hold no comma.");
        return false;
    }

    // As the server bounds what it pays, so that the sums shown are the sums paid.
    private void BoundTickets(MissionModelBase mission, string id)
    {
        // For example, -5 becomes 0 and 1500 becomes 1000, while 300 stays and logs nothing.
        var bounded = Math.Clamp(mission.Tickets, 0, MostTicketsPerReward);
        if (bounded == mission.Tickets)
            return;
        _log.Warning($"BlobJsonManager: mission {id} gives {bounded} tickets in place of {mission.Tickets}.");
        mission.Tickets = bounded;
    }

    /// <summary>
    /// An item for another known platform goes without a log line; only an unknown platform is
    /// worth a warning.
    /// </summary>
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
