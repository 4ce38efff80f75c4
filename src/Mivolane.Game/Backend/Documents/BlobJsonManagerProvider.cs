namespace Mivolane.Game.Backend.Documents;

/// <summary>Keeps the last good copy of the mission list, the news and the fan items; all are empty at first.</summary>
public interface BlobJsonManagerProvider
{
    /// <summary>Offers a retry until all three have arrived, and then replaces them together.</summary>
    Task LoadBlobJson();
    IReadOnlyList<InfoContentModel> GetMivolaneFan();
    IReadOnlyList<InfoContentModel> GetNews();
    IReadOnlyList<GroupMissionDataModel> GetMissionList();
}
