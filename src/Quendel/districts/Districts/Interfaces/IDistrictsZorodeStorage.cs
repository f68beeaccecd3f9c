namespace Districts.Interfaces;

/// <summary>Per district, what happened to each zorode id.</summary>
public interface IDistrictsZorodeStorage : IDistrictsDataStorage
{
    IReadOnlyDictionary<int, ZorodeData> GetZorodeDataDict(int districtIndex);

    /// <summary>The zorode's counters; a zorode without an entry gets a zero one first, saved.</summary>
    ZorodeData GetZorodeData(int districtIndex, int zorodeID);

    /// <summary>The entry of the highest district index that has one; zero, logged, when none has.</summary>
    ZorodeData GetZorodeDataAtAnyDistrict(int zorodeID);

    void SetZorodeData(int districtIndex, int zorodeID, ZorodeData value);
}
