namespace Containers;

/// <summary>One authored entry of a <see cref="SerializableDictionary{TKey, TValue}"/>.</summary>
[Serializable]
public class KeyValue<TKey, TValue>
{
    public TKey key = default!;
    public TValue value = default!;

    public KeyValue() { }

    public KeyValue(TKey key, TValue value)
    {
        this.key = key;
        this.value = value;
    }
}
