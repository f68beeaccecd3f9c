/// <summary>An authored key and value, for pair lists such as button colours per currency and flags per language.</summary>
public class ValuePair<TKey, TValue>
{
    public TKey key = default!;
    public TValue value = default!;

    public ValuePair() { }

    public ValuePair(TKey key, TValue value)
    {
        this.key = key;
        this.value = value;
    }

    public void Deconstruct(out TKey key, out TValue value)
    {
        key = this.key;
        value = this.value;
    }
}
