namespace Districts.Interfaces;

/// <summary>Per-district counters kept by the districts; laps for now.</summary>
public interface IDistrictsStatsStorage
{
    /// <summary>Laps completed in a district; 0 for a district without a record.</summary>
    int GetLapsCount(int districtIndex);

    /// <summary>Stores the laps of a district and saves.</summary>
    void SetLapsCount(int districtIndex, int value);
}
