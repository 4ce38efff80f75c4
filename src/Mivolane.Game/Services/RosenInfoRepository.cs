namespace Mivolane.Game.Services;

public sealed class RosenInfoRepository(FrameLoop loop, PlayFabManagerProvider playFabManager)
    : RosenInfoRepositoryProvider
{
    // Read by a worker from the start, since the first reading of a kind of record takes several milliseconds. The file's
    // first record is no playable character.
    private readonly Ahead<List<RosenInfoModel>> _reading = loop.Background.Ahead(() =>
        loop.Resources.ReadData<RosenInfoListModel>("rosen_info").List.Skip(1).ToList()
    );

    private List<RosenInfoModel> RosenInfoList => _reading.Value;

    public IReadOnlyList<RosenInfoModel> GetRosenInfoModelList() => RosenInfoList;

    public RosenInfoModel? GetRosenInfoModelForCharaId(string charaId)
    {
        var isSpecial = charaId.StartsWith(ConstMessage.SPECIAL_CHAR_PREFIX, StringComparison.Ordinal);
        var charas = isSpecial ? playFabManager.GetSpecialCharaModelList().CharaList : RosenInfoList;
        return charas.Find(chara => chara.CharaId == charaId);
    }

    public RosenInfoModel? GetRosenInfoModelForRosenId(string rosenId) =>
        RosenInfoList.Find(chara => chara.RosenId == rosenId);
}
