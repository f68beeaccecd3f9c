using System.Runtime.Serialization;

/// <summary>
/// One <see cref="Currency"/> per item type, in the order the types were first added. Reading a missing type adds a
/// zero entry for it: saves and callers rely on that, so the operators below change their operands too.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CurrencyContainer : IComparable
{
    [JsonProperty("dict")] private OrderedDictionary<EItemType, Currency> _dict = new();

    [JsonConstructor]
    private CurrencyContainer() { }

    /// <summary>The entries by type, in insertion order; every entry's own type equals its key.</summary>
    public IReadOnlyDictionary<EItemType, Currency> dict => _dict;

    public int Count => _dict.Count;

    /// <summary>Copies the entries in order into <paramref name="target"/>, which must hold <see cref="Count"/> of them.</summary>
    internal void CopyTo(Span<global::Currency> target)
    {
        for (var i = 0; i < _dict.Count; i++) target[i] = _dict.GetAt(i).Value;
    }

    public static CurrencyContainer None => new();

    public static CurrencyContainer Zero => RUB_USD(0, 0);

    public static CurrencyContainer Currency(global::Currency c)
    {
        var container = new CurrencyContainer();
        container.Set(c);
        return container;
    }

    public static CurrencyContainer RUB(int amount) => Currency(new global::Currency(EItemType.RUB, amount));

    public static CurrencyContainer USD(int amount) => Currency(new global::Currency(EItemType.USD, amount));

    public static CurrencyContainer Seeds(int amount) => Currency(new global::Currency(EItemType.Seeds, amount));

    public static CurrencyContainer BPexp(int amount) => Currency(new global::Currency(EItemType.BPexp, amount));

    public static CurrencyContainer RUB_USD(int rub, int usd)
    {
        var container = new CurrencyContainer();
        container.Set(new global::Currency(EItemType.RUB, rub));
        container.Set(new global::Currency(EItemType.USD, usd));
        return container;
    }

    /// <summary>Stores the currency under its own type; a replaced entry keeps its place.</summary>
    public void Set(global::Currency c) => _dict[c.type] = c;

    public bool Has(EItemType type) => _dict.ContainsKey(type);

    /// <summary>The entry of that type; a zero entry is added first when there is none.</summary>
    public global::Currency Get(EItemType type)
    {
        if (_dict.TryGetValue(type, out var c)) return c;
        c = new global::Currency(type, 0);
        _dict.Add(type, c);
        return c;
    }

    /// <summary>True when no entry is positive; negative entries count as zero.</summary>
    public bool isZero
    {
        get
        {
            for (var i = 0; i < _dict.Count; i++)
                if (_dict.GetAt(i).Value.amount > 0) return false;
            return true;
        }
    }

    public global::Currency GetFirstCurrency() => _dict.Count > 0 ? _dict.GetAt(0).Value : default;

    /// <summary>The largest amount; the earliest entry wins a tie.</summary>
    public global::Currency GetLargestCurrency()
    {
        if (_dict.Count == 0) return default;
        var best = _dict.GetAt(0).Value;
        for (var i = 1; i < _dict.Count; i++)
        {
            var c = _dict.GetAt(i).Value;
            if (c.amount > best.amount) best = c;
        }
        return best;
    }

    public CurrencyContainer Invert()
    {
        var result = new CurrencyContainer();
        for (var i = 0; i < _dict.Count; i++)
        {
            var c = _dict.GetAt(i).Value;
            result.Set(new global::Currency(c.type, unchecked(-c.amount)));
        }
        return result;
    }

    public static CurrencyContainer operator +(CurrencyContainer a, CurrencyContainer b) => Combine(a, b, subtract: false);

    public static CurrencyContainer operator -(CurrencyContainer a, CurrencyContainer b) => Combine(a, b, subtract: true);

    public static CurrencyContainer operator *(CurrencyContainer a, int value)
    {
        ArgumentNullException.ThrowIfNull(a);
        var result = new CurrencyContainer();
        for (var i = 0; i < a._dict.Count; i++) result.Set(a._dict.GetAt(i).Value * value);
        return result;
    }

    public static CurrencyContainer operator *(CurrencyContainer a, float value)
    {
        ArgumentNullException.ThrowIfNull(a);
        var result = new CurrencyContainer();
        for (var i = 0; i < a._dict.Count; i++) result.Set(a._dict.GetAt(i).Value * value);
        return result;
    }

    /// <summary>Equal sizes and, key by key of the left side, the same entry on the right (read with Get).</summary>
    public static bool operator ==(CurrencyContainer? a, CurrencyContainer? b)
    {
        if (ReferenceEquals(a, b)) return true;
        if (a is null || b is null) return false;
        if (a._dict.Count != b._dict.Count) return false;
        for (var i = 0; i < a._dict.Count; i++)
        {
            var left = a._dict.GetAt(i).Value;
            if (b.Get(left.type) != left) return false;
        }
        return true;
    }

    public static bool operator !=(CurrencyContainer? a, CurrencyContainer? b) => !(a == b);

    public static bool operator >=(CurrencyContainer? a, CurrencyContainer? b) => Compare(a, b, greater: true);

    public static bool operator <=(CurrencyContainer? a, CurrencyContainer? b) => Compare(a, b, greater: false);

    /// <summary>0 when equal, 1 when at least as large, -1 otherwise.</summary>
    public int CompareTo(object? other)
    {
        var that = other as CurrencyContainer;
        if (this == that) return 0;
        return this >= that ? 1 : -1;
    }

    public override bool Equals(object? obj) => obj is CurrencyContainer other && this == other;

    // Containers are mutable and Get adds entries, so no hash can follow their value.
    public override int GetHashCode() => 0;

    public override string ToString() => MFormat.CurrencyContainer(this, dark: true, tint: false, shortThousands: false);

    private static CurrencyContainer Combine(CurrencyContainer a, CurrencyContainer b, bool subtract)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        // The key list is fixed first: the reads below add the missing keys to both operands.
        var keys = new List<EItemType>(a._dict.Count + b._dict.Count);
        for (var i = 0; i < a._dict.Count; i++) keys.Add(a._dict.GetAt(i).Key);
        for (var i = 0; i < b._dict.Count; i++)
        {
            var key = b._dict.GetAt(i).Key;
            if (!a._dict.ContainsKey(key)) keys.Add(key);
        }

        var result = new CurrencyContainer();
        foreach (var key in keys)
        {
            var left = a.Get(key);
            var right = b.Get(key);
            result.Set(subtract ? left - right : left + right);
        }
        return result;
    }

    private static bool Compare(CurrencyContainer? a, CurrencyContainer? b, bool greater)
    {
        if (a is null || b is null) return ReferenceEquals(a, b);
        if (a._dict.Count != b._dict.Count) return false;
        for (var i = 0; i < a._dict.Count; i++)
        {
            var left = a._dict.GetAt(i).Value;
            var right = b.Get(left.type).amount;
            if (greater ? left.amount < right : left.amount > right) return false;
        }
        return true;
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        // A hand-edited or damaged file must still leave every entry under its own type.
        _dict ??= new OrderedDictionary<EItemType, Currency>();
        for (var i = 0; i < _dict.Count; i++)
        {
            var (key, value) = _dict.GetAt(i);
            if (value.type == key) continue;
            Zorodes.Engine.Log.Warning($"[CurrencyContainer] Entry {key} holds type {value.type}; keeping it as {key}");
            _dict.SetAt(i, new global::Currency(key, value.amount));
        }
    }
}
