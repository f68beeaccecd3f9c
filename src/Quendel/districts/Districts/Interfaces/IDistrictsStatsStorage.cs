namespace Districts.Interfaces;

/// <summary>Per district, laps completed, every dice throw and every jail escape.</summary>
public interface IDistrictsStatsStorage : IDistrictsDataStorage
{
    /// <summary>Laps completed in a district; a district without a record gets one.</summary>
    int GetLapsCount(int districtIndex);

    /// <summary>Stores the laps of a district and saves.</summary>
    void SetLapsCount(int districtIndex, int value);

    /// <summary>The district's live list of throws, (first die, second die).</summary>
    IReadOnlyList<(int, int)> GetRolls(int districtIndex);

    void AddRolls(int districtIndex, (int, int) value);

    /// <summary>The district's live list of escapes, each the number of the throw that freed the hero.</summary>
    IReadOnlyList<int> GetJailEscapes(int districtIndex);

    void AddJailEscape(int districtIndex, int value);
}
