/*
 * Keeps a lap number and two growing lists, throws and jail escapes, for each district; laps are
 * overwritten with the caller's value, while throws and escapes are appended one entry per call.
 */
namespace Districts.Implementations;

/// <summary>The saved laps, throws and jail escapes of every district.</summary>
public sealed class DistrictsStatsStorage
    : DistrictsDataStorage<DistrictsStatsStorage, DistrictsStatsModel, DistrictsStatsModel.Data>, IDistrictsStatsStorage, IReportsEveryChange
{
    public int GetLapsCount(int districtIndex) => Record(districtIndex).LapsCount;

    public void SetLapsCount(int districtIndex, int value)
    {
        Record(districtIndex).LapsCount = value;
        Save();
    }

    /// <summary>
    /// Returns the record's own list, not a copy, so throws added later show up in it.
    /// </summary>
    public IReadOnlyList<(int, int)> GetRolls(int districtIndex) => Record(districtIndex).RollsData;

    public void AddRolls(int districtIndex, (int, int) value)
    {
        Record(districtIndex).RollsData.Add(value);
        Save();
    }

    public IReadOnlyList<int> GetJailEscapes(int districtIndex) => Record(districtIndex).JailEscapeData;

    public void AddJailEscape(int districtIndex, int value)
    {
        Record(districtIndex).JailEscapeData.Add(value);
        Save();
    }

    protected override void Repair(DistrictsStatsModel.Data data)
    {
        // LapsCount needs no repair because an int cannot be null.
        data.RollsData ??= new List<(int, int)>();
        data.JailEscapeData ??= new List<int>();
    }
}
