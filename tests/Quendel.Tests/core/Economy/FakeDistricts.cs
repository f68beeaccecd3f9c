using Districts.Data;
using Districts.Interfaces;

namespace Quendel.Tests.Economy;

public sealed class FakeDistricts(List<string> journal) : IDistrictsStorage, IMapsBalanceStorage
{
    public readonly Dictionary<(EMapValueKind, int), int> Values = new();

    public int DistrictIndex { get; set; }

    public bool TryGetValue(EMapValueKind kind, int districtIndex, out int value) => Values.TryGetValue((kind, districtIndex), out value);

    public void Set(EMapValueKind kind, int districtIndex, int value)
    {
        Values[(kind, districtIndex)] = value;
        journal.Add($"district {districtIndex} {kind} {value}");
    }
}
