namespace Mivolane.Game.Services;

public sealed class RosenRepository : RosenRepositoryProvider
{
    // Read by a worker from the start, with the lines' icons: together they take longer than a frame lasts.
    private readonly Ahead<Dictionary<string, RosenDataAsset>> _reading;

    public RosenRepository(FrameLoop loop)
    {
        var resources = loop.Resources;
        _reading = loop.Background.Ahead(() =>
        {
            var lines = new Dictionary<string, RosenDataAsset>();
            foreach (var line in resources.ReadData<RosenListDataAsset>("RosenListData").RosenArray)
                lines[line.RosenId] = new(line.RosenId, resources.FindSprite(line.Icon));
            return lines;
        });
    }

    public RosenDataAsset GetRosen(string? rosenId) => _reading.Value.GetValueOrDefault(rosenId ?? "") ?? new();
}
