/*
 * Keeps zorode counters per district, keyed by zorode id. Access by district goes through the
 * district's record, whereas the search across districts reads the model directly and so adds no
 * record or entry.
 */
namespace Districts.Implementations;

/// <summary>The saved zorode counters of every district.</summary>
public sealed class DistrictsZorodeStorage
    : DistrictsDataStorage<DistrictsZorodeStorage, DistrictsZorodeModel, DistrictsZorodeModel.Data>, IDistrictsZorodeStorage
{
    public IReadOnlyDictionary<int, ZorodeData> GetZorodeDataDict(int districtIndex) => Record(districtIndex).ZorodesData;

    public ZorodeData GetZorodeData(int districtIndex, int zorodeID) => Entry(Record(districtIndex).ZorodesData, zorodeID);

    public ZorodeData GetZorodeDataAtAnyDistrict(int zorodeID)
    {
        // Sorted because dictionary order is not index order: with entries in districts 0 and 2,
        // the one from 2 is returned.
        foreach (var district in Model.DistrictsData.Keys.OrderByDescending(static d => d))
        {
            var data = Model.DistrictsData[district];
            if (data is null)
            {
                // A null record is logged and skipped, so lower districts can still supply the
                // entry.
                Log.Error(string.Format("District data not found for index {0}", district));
                continue;
            }
            if (data.ZorodesData.TryGetValue(zorodeID, out var value)) return value;
        }
        Log.Error(string.Format("Zorode data not found for zorodeID {0} in all districts", zorodeID));
        return default;
    }

    public void SetZorodeData(int districtIndex, int zorodeID, ZorodeData value)
    {
        Record(districtIndex).ZorodesData[zorodeID] = value;
        Save();
    }

    protected override void Repair(DistrictsZorodeModel.Data data) => data.ZorodesData ??= new Dictionary<int, ZorodeData>();
}
