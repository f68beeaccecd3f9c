using Districts.Data;

namespace Districts.Interfaces;

/// <summary>Per-district integers kept across district changes.</summary>
public interface IMapsBalanceStorage
{
    /// <summary>True and the value when the district has a value of that kind.</summary>
    bool TryGetValue(EMapValueKind kind, int districtIndex, out int value);

    /// <summary>Inserts or overwrites the value, saves and raises the value-changed event of that kind.</summary>
    void Set(EMapValueKind kind, int districtIndex, int value);
}
