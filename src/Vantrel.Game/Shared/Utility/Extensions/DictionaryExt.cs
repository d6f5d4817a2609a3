namespace Shared.Utility;

/// <summary>Dictionary helpers.</summary>
public static class DictionaryExt
{
    public static TValue? GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key) =>
        dict.TryGetValue(key, out var value) ? value : default;

    /// <summary>Adds the pairs in order; a key that is already there throws.</summary>
    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, IEnumerable<KeyValuePair<TKey, TValue>> addPairs)
    {
        foreach (var (key, value) in addPairs)
        {
            dict.Add(key, value);
        }
    }
}
