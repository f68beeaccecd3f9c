using Districts.Interfaces;
using Districts.Models;
using PlayerData.Implementations;

namespace Districts.Implementations;

/// <summary>The saved per-district counters; a district gets its record on first write.</summary>
public sealed class DistrictsStatsStorage : AbstractPlayerDataStorage<DistrictsStatsModel>, IDistrictsStatsStorage
{
    public int GetLapsCount(int districtIndex) => Model.Laps.TryGetValue(districtIndex, out var laps) ? laps : 0;

    public void SetLapsCount(int districtIndex, int value)
    {
        Model.Laps[districtIndex] = value;
        InvokeOnChange(this);
    }

    protected override void OnValidateData() => Model.Laps ??= new Dictionary<int, int>();
}
