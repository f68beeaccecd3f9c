namespace Containers;

/// <summary>A key-value table authored as a list; duplicate keys are allowed and the first one wins.</summary>
[Serializable]
public class SerializableDictionary<TKey, TValue>
{
    public List<KeyValue<TKey, TValue>> items = new();

    public int Count => items.Count;

    /// <summary>The value of the first entry with this key, or the default value when none matches.</summary>
    public TValue? Get(TKey key)
    {
        // The default comparer compares enums by value without boxing and strings by content.
        var comparer = EqualityComparer<TKey>.Default;
        foreach (var entry in items)
            if (entry is not null && comparer.Equals(entry.key, key)) return entry.value;
        return default;
    }

    public List<TKey> Keys
    {
        get
        {
            var keys = new List<TKey>(items.Count);
            foreach (var entry in items) keys.Add(entry is null ? default! : entry.key);
            return keys;
        }
    }
}
