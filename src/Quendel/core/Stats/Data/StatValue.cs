namespace Stats.Data;

/// <summary>The value of a stat at one level.</summary>
[Serializable]
public class StatValue<T>
{
    public T value = default!;

    public StatValue() { }

    public StatValue(T value) => this.value = value;
}
