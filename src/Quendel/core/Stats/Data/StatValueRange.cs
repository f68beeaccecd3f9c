namespace Stats.Data;

/// <summary>A stat interpolated from its first-level value to its top-level value.</summary>
[Serializable]
public class StatValueRange<T>
{
    public T valueStart = default!;
    public T valueMax = default!;

    public StatValueRange() { }

    public StatValueRange(T valueStart, T valueMax)
    {
        this.valueStart = valueStart;
        this.valueMax = valueMax;
    }

    /// <summary>The value at a progress from 0 to 1, in single precision; ints and amounts truncate toward zero.</summary>
    public T Value(float progress)
    {
        if (typeof(T) == typeof(int))
        {
            var start = (int)(object)valueStart!;
            var max = (int)(object)valueMax!;
            // The difference is an int, the rest is float arithmetic.
            return (T)(object)(int)((float)unchecked(max - start) * progress + (float)start);
        }
        if (typeof(T) == typeof(float))
        {
            var start = (float)(object)valueStart!;
            var max = (float)(object)valueMax!;
            return (T)(object)(start + (max - start) * progress);
        }
        if (valueStart is CurrencyContainer from && valueMax is CurrencyContainer to)
            return (T)(object)(from + (to - from) * progress);
        return valueStart;
    }
}
