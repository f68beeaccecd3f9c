namespace Districts.Interfaces;

/// <summary>Per-district rubles earned, the balance on leaving and the authority on leaving.</summary>
public interface IMapsBalanceStorage
{
    event Action OnModelUpdated;

    /// <summary>Raised with the kind after every stored change, and once per kind when the whole model is replaced.</summary>
    event Action<EMapValueKind> OnValueChanged;

    /// <summary>The value, 0 when the district has none.</summary>
    int Get(EMapValueKind kind, int mapIndex);

    /// <summary>Inserts or overwrites the value, saves and raises <see cref="OnValueChanged"/>.</summary>
    void Set(EMapValueKind kind, int mapIndex, int value);

    /// <summary>False with nothing changed when the district has no value; otherwise removes it, saves and raises the event.</summary>
    bool Remove(EMapValueKind kind, int mapIndex);

    /// <summary>Empties the kind's map, saves and raises the event; an empty map changes nothing.</summary>
    void Clear(EMapValueKind kind);

    bool ContainsKey(EMapValueKind kind, int mapIndex);

    bool TryGetValue(EMapValueKind kind, int mapIndex, out int value);
}
