namespace Districts.Interfaces;

/// <summary>What every per-district statistics storage has: one record per district index, created on first access.</summary>
public interface IDistrictsDataStorage
{
    event Action OnModelUpdated;

    /// <summary>A fresh array of the recorded district indices, in the order they were first recorded.</summary>
    IReadOnlyCollection<int> DataIndexes { get; }

    bool ContainsData(int districtIndex);

    /// <summary>Inserts an empty record and saves; a district that has one logs an error and keeps it.</summary>
    void CreateData(int districtIndex);
}
