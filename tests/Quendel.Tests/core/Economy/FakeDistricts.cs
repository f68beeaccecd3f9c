/*
 * Serves as both the district lookup and the per-district value store, keyed by value kind and
 * district index. Tests seed and inspect Values directly, which leaves no journal line, while
 * writes through Set are recorded. Both change events discard their subscribers, so a change here
 * notifies nobody.
 */
using Districts.Data;
using Districts.Interfaces;
using Quendel.Tests.Districts;

namespace Quendel.Tests.Economy;

public sealed class FakeDistricts(List<string> journal) : DistrictsAt, IMapsBalanceStorage
{
    public readonly Dictionary<(EMapValueKind, int), int> Values = new();

    public event Action? OnModelUpdated { add { } remove { } }

    public event Action<EMapValueKind>? OnValueChanged { add { } remove { } }

    public bool TryGetValue(EMapValueKind kind, int mapIndex, out int value) => Values.TryGetValue((kind, mapIndex), out value);

    /// <summary>
    /// A missing key reads as 0; use TryGetValue or ContainsKey to tell it from a stored zero.
    /// </summary>
    public int Get(EMapValueKind kind, int mapIndex) => Values.GetValueOrDefault((kind, mapIndex));

    public bool ContainsKey(EMapValueKind kind, int mapIndex) => Values.ContainsKey((kind, mapIndex));

    public void Set(EMapValueKind kind, int mapIndex, int value)
    {
        Values[(kind, mapIndex)] = value;
        journal.Add($"district {mapIndex} {kind} {value}");
    }

    public bool Remove(EMapValueKind kind, int mapIndex) => Values.Remove((kind, mapIndex));

    public void Clear(EMapValueKind kind)
    {
        // ToList gathers the matching keys first, so removal does not alter the dictionary while
        // it is being enumerated.
        foreach (var key in Values.Keys.Where(k => k.Item1 == kind).ToList()) Values.Remove(key);
    }
}
