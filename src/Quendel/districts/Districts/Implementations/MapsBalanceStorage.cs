using Districts.Data;
using Districts.Interfaces;
using Districts.Models;
using PlayerData.Implementations;

namespace Districts.Implementations;

/// <summary>The saved per-district values (rouble totals, last balance and authority).</summary>
public sealed class MapsBalanceStorage : AbstractPlayerDataStorage<MapsBalanceModel>, IMapsBalanceStorage
{
    private static readonly InstanceHolder<MapsBalanceStorage> _instance = new();

    public MapsBalanceStorage() => _instance.Set(this);

    public static MapsBalanceStorage? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public event Action<EMapValueKind, int, int>? OnValueChanged;

    public bool ContainsKey(EMapValueKind kind, int districtIndex) =>
        Model.Values.TryGetValue(kind, out var values) && values.ContainsKey(districtIndex);

    public bool TryGetValue(EMapValueKind kind, int districtIndex, out int value)
    {
        value = 0;
        return Model.Values.TryGetValue(kind, out var values) && values.TryGetValue(districtIndex, out value);
    }

    public int Get(EMapValueKind kind, int districtIndex) => TryGetValue(kind, districtIndex, out var value) ? value : 0;

    public void Set(EMapValueKind kind, int districtIndex, int value)
    {
        if (!Model.Values.TryGetValue(kind, out var values)) Model.Values[kind] = values = new Dictionary<int, int>();
        values[districtIndex] = value;
        InvokeOnChange(this);
        OnValueChanged?.Invoke(kind, districtIndex, value);
    }

    protected override void OnValidateData() => Model.Values ??= new Dictionary<EMapValueKind, Dictionary<int, int>>();

    public override void Dispose()
    {
        base.Dispose();
        OnValueChanged = null;
        _instance.ClearIf(this);
    }
}
