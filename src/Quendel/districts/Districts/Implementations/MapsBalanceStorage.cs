/*
 * Holds one map of district index to amount for each value kind, and reaches it through MapOf.
 * Edits that take effect end in Changed, which notifies through the base first and raises
 * OnValueChanged second. Removing an absent key or clearing an empty map stops before that, so
 * listeners hear nothing.
 */
namespace Districts.Implementations;

/// <summary>The saved per-district values (rouble totals, last balance and authority).</summary>
public sealed class MapsBalanceStorage : QuietInstancedPlayerDataStorage<MapsBalanceStorage, MapsBalanceModel>, IMapsBalanceStorage
{
    public event Action<EMapValueKind>? OnValueChanged;

    public int Get(EMapValueKind kind, int mapIndex) => TryGetValue(kind, mapIndex, out var value) ? value : 0;

    public void Set(EMapValueKind kind, int mapIndex, int value)
    {
        // An unknown kind would keep nothing: saving and announcing it would report a value that was dropped.
        if (MapOf(kind) is not { } map) return;
        // The old value is not compared, so storing an equal one still notifies.
        map[mapIndex] = value;
        Changed(kind);
    }

    public bool Remove(EMapValueKind kind, int mapIndex)
    {
        if (MapOf(kind) is not { } map || !map.Remove(mapIndex)) return false;
        Changed(kind);
        return true;
    }

    public void Clear(EMapValueKind kind)
    {
        // The pattern rejects a missing map and an empty one alike.
        if (MapOf(kind) is not { Count: > 0 } map) return;
        map.Clear();
        Changed(kind);
    }

    public bool ContainsKey(EMapValueKind kind, int mapIndex) => MapOf(kind)?.ContainsKey(mapIndex) ?? false;

    public bool TryGetValue(EMapValueKind kind, int mapIndex, out int value)
    {
        // Assigned up front because the conditional call below is skipped when the kind has no
        // map.
        value = 0;
        return MapOf(kind)?.TryGetValue(mapIndex, out value) ?? false;
    }

    // A file whose map was nulled gets an empty one, so values set later are kept.
    protected override void OnValidateData()
    {
        Model.TotalRubsPerMap ??= new Dictionary<int, int>();
        Model.LastBalancePerMap ??= new Dictionary<int, int>();
        Model.LastAuthorityPerMap ??= new Dictionary<int, int>();
    }

    /// <summary>
    /// A replaced model may differ in any map, so each kind is announced.
    /// </summary>
    protected override void OnModelChanged()
    {
        OnValueChanged?.Invoke(EMapValueKind.TotalRubs);
        OnValueChanged?.Invoke(EMapValueKind.LastBalance);
        OnValueChanged?.Invoke(EMapValueKind.LastAuthority);
    }

    public override void Dispose()
    {
        base.Dispose();
        OnValueChanged = null;
    }

    /// <summary>
    /// Logs an unsupported kind and returns null, which callers turn into 0, false or no change.
    /// </summary>
    private Dictionary<int, int>? MapOf(EMapValueKind kind)
    {
        var map = Model.Map(kind);
        if (map is null) Log.Error(string.Format("Unsupported {0}: {1}", nameof(EMapValueKind), kind));
        return map;
    }

    private void Changed(EMapValueKind kind)
    {
        InvokeOnChange(this);
        OnValueChanged?.Invoke(kind);
    }
}
