namespace Districts.Interfaces;

/// <summary>What every per-district statistics controller has: the district switch and the record check.</summary>
public interface IDistrictsDataController : IDistrictEventsSubscriber
{
    bool ContainsData(int districtIndex);

    void CreateData(int districtIndex);
}
