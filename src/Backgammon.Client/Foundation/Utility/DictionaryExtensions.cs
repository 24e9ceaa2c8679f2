namespace Backgammon.Client.Foundation.Utility;

/// <summary>Bulk changes to dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>A key that the source already holds gets the new value.</summary>
    public static void AddRange<TKey, TValue>(this IDictionary<TKey, TValue> source, IEnumerable<KeyValuePair<TKey, TValue>> collection)
    {
        ArgumentNullException.ThrowIfNull(collection, "Collection is null");
        foreach (var (key, value) in collection)
            source[key] = value;
    }
}
