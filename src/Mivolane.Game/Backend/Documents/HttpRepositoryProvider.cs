namespace Mivolane.Game.Backend.Documents;

/// <summary>The operator's documents and pictures. A document that does not arrive in time, or cannot be read, is null.</summary>
public interface HttpRepositoryProvider
{
    /// <summary>Gives a picture or the reason why there is none, and has no time limit of its own.</summary>
    /// <param name="url">A full address, or one that begins with "/" for a picture on the game's server.</param>
    Task<(Sprite? Texture, string? Error)> RequestTexture(
        string url,
        CancellationTokenSource? cancellationTokenSource = null
    );
    Task<MaintenanceModel?> GetMaintenanceInfo();
    Task<List<GroupMissionDataModel>?> GetMissionList();
    Task<List<InfoContentModel>?> GetNews();
    Task<List<InfoContentModel>?> GetMivolaneFan();
}
