/*
 * Compares two dictionaries by their contents instead of by reference, with a one-way test on
 * which the full equality rests.
 */
namespace Mivolane.Game.DataModel;

internal static class MapComparison
{
    /// <summary>Whether every entry is in <paramref name="other"/> with an equal value.</summary>
    public static bool IsWithin<TKey, TValue>(this Dictionary<TKey, TValue> map, Dictionary<TKey, TValue> other)
        where TKey : notnull =>
        map.All(entry => other.TryGetValue(entry.Key, out var value) && Equals(entry.Value, value));

    /// <summary>
    /// Keys are unique, so with equal counts the one-way test leaves nothing over in the other map.
    /// {a:1} is within {a:1, b:2}, but fails here with 1 entry against 2.
    /// </summary>
    public static bool HasSameEntries<TKey, TValue>(this Dictionary<TKey, TValue> map, Dictionary<TKey, TValue> other)
        where TKey : notnull => map.Count == other.Count && map.IsWithin(other);
}
