namespace Mivolane.Game.Backend.Assets;

/// <summary>Lets all who ask for a key share one load. A load that gives nothing is tried again at the next ask.</summary>
internal sealed class TaskCache<T>(Func<string, Task<T?>> load)
    where T : class
{
    private readonly Dictionary<string, Task<T?>> _loads = [];

    public async Task<T?> Get(string key)
    {
        if (!_loads.TryGetValue(key, out var task))
            _loads[key] = task = load(key);

        var value = await task;
        if (value is null && _loads.GetValueOrDefault(key) == task)
            _loads.Remove(key);
        return value;
    }
}
