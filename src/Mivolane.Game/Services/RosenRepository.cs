namespace Mivolane.Game.Services;

public sealed class RosenRepository : RosenRepositoryProvider
{
    private readonly Dictionary<string, RosenDataAsset> _dict = [];

    public RosenRepository(FrameLoop loop)
    {
        foreach (var line in loop.Resources.ReadData<RosenListDataAsset>("RosenListData").RosenArray)
            _dict[line.RosenId] = new(line.RosenId, loop.Resources.FindSprite(line.Icon));
    }

    public RosenDataAsset GetRosen(string? rosenId) => _dict.GetValueOrDefault(rosenId ?? "") ?? new();
}
