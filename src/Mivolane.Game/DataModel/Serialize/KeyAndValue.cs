/*
 * Pairs a key with a value, as the base of the items that a TableBase list holds and turns into a
 * dictionary.
 */
namespace Mivolane.Game.DataModel.Serialize;

public record KeyAndValue<TKey, TValue>(TKey Key, TValue Value)
{
    public KeyAndValue(KeyValuePair<TKey, TValue> pair)
        : this(pair.Key, pair.Value) { }
}
