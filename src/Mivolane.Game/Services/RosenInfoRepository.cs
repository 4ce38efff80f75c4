namespace Mivolane.Game.Services;

public sealed class RosenInfoRepository(FrameLoop loop, PlayFabManagerProvider playFabManager)
    : RosenInfoRepositoryProvider
{
    // The file's first record is no playable character.
    private readonly List<RosenInfoModel> _rosenInfoList =
    [
        .. loop.Resources.ReadData<RosenInfoListModel>("rosen_info").List.Skip(1),
    ];

    public IReadOnlyList<RosenInfoModel> GetRosenInfoModelList() => _rosenInfoList;

    public RosenInfoModel? GetRosenInfoModelForCharaId(string charaId)
    {
        var isSpecial = charaId.StartsWith(ConstMessage.SPECIAL_CHAR_PREFIX, StringComparison.Ordinal);
        var charas = isSpecial ? playFabManager.GetSpecialCharaModelList().CharaList : _rosenInfoList;
        return charas.Find(chara => chara.CharaId == charaId);
    }

    public RosenInfoModel? GetRosenInfoModelForRosenId(string rosenId) =>
        _rosenInfoList.Find(chara => chara.RosenId == rosenId);
}
