namespace Mivolane.Game.Backend.Documents;

/// <summary>Keeps the last good copy of the mission list, the news and the fan items; all are empty at first.</summary>
public interface BlobJsonManagerProvider
{
    /// <summary>Offers a retry until all three have arrived, and then replaces them together.</summary>
    /// <param name="token">Ends the load, cancelled and without another pop-up, when its caller is gone.</param>
    Task LoadBlobJson(CancellationToken token = default);
    IReadOnlyList<InfoContentModel> GetMivolaneFan();
    IReadOnlyList<InfoContentModel> GetNews();
    IReadOnlyList<GroupMissionDataModel> GetMissionList();
}
