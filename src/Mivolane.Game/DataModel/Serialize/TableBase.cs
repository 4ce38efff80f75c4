namespace Mivolane.Game.DataModel.Serialize;

/// <summary>A list of pairs that is read as a dictionary, in which the first pair of a key wins.</summary>
public class TableBase<TKey, TValue, TPair>
    where TKey : notnull
    where TPair : KeyAndValue<TKey, TValue>
{
    private List<TPair> _list = [];
    private Dictionary<TKey, TValue>? _table;

    public static Dictionary<TKey, TValue> ConvertListToDictionary(IEnumerable<TPair> list) =>
        list.DistinctBy(pair => pair.Key).ToDictionary(pair => pair.Key, pair => pair.Value);

    /// <summary>Built at the first call, so it does not follow a later <see cref="SetList"/>.</summary>
    public Dictionary<TKey, TValue> GetTable() => _table ??= ConvertListToDictionary(_list);

    public List<TPair> GetList() => _list;

    public void SetList(List<TPair> list) => _list = list;
}
