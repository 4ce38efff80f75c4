namespace Mivolane.Game.Services;

/// <summary>The characters.</summary>
public interface RosenInfoRepositoryProvider
{
    /// <summary>The lines' characters, without the special ones.</summary>
    IReadOnlyList<RosenInfoModel> GetRosenInfoModelList();

    /// <summary>Also finds a special character, once the backend has sent them.</summary>
    RosenInfoModel? GetRosenInfoModelForCharaId(string charaId);
    RosenInfoModel? GetRosenInfoModelForRosenId(string rosenId);
}
