/*
 * Holds a map from fight type to result inside each district's record and leaves finding the
 * record to the base class. Reads go through that record, and a write changes its map and then
 * saves.
 */
namespace Districts.Implementations;

/// <summary>The saved fight results of every district.</summary>
public sealed class DistrictsBattleStorage
    : DistrictsDataStorage<DistrictsBattleStorage, DistrictsBattleModel, DistrictsBattleModel.BattleData>, IDistrictsBattleStorage
{
    public IReadOnlyDictionary<EFightType, BattleData> GetBattleDataDict(int districtIndex) => Record(districtIndex).BattlesData;

    public BattleData GetBattleData(int districtIndex, EFightType type) => Entry(Record(districtIndex).BattlesData, type);

    public void SetBattleData(int districtIndex, EFightType type, BattleData value)
    {
        // Replaces the previous result for this type; adding up is left to the caller.
        Record(districtIndex).BattlesData[type] = value;
        Save();
    }

    protected override void LogAlreadyExists(int districtIndex) =>
        Log.Error(string.Format("{0}: Data for district {1} already exists!", nameof(DistrictsBattleStorage), districtIndex));

    /// <summary>
    /// A record loaded without its map gets an empty one, since the write above indexes it
    /// directly.
    /// </summary>
    protected override void Repair(DistrictsBattleModel.BattleData data) => data.BattlesData ??= new Dictionary<EFightType, BattleData>();
}
