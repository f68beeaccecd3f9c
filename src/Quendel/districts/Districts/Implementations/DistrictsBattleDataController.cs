/*
 * Turns fight events into win and loss counts for one district and answers queries on them.
 * Subscribe ties incoming fights to the district index it was given, and AddBattleData merges each
 * one into the stored record. Queries go through Count, where the type None stands for all fight
 * types together.
 */
namespace Districts.Implementations;

/// <summary>Records every fight's result into the current district and answers win and loss queries.</summary>
public sealed class DistrictsBattleDataController(IDistrictsBattleStorage districtsStorage) : DistrictsDataController<IDistrictsBattleStorage>(districtsStorage), IDistrictsBattleDataController
{
    private static readonly ServiceForward<DistrictsBattleDataController> _instance = new();

    public static IDistrictsBattleDataController? Instance => _instance.ValueOrNull;

    /// <summary>
    /// A victory adds 1 win and 0 losses, a defeat 0 and 1; any other result adds 0 and 0 but is
    /// still written.
    /// </summary>
    protected override void Subscribe(int districtIndex) =>
        MEvent.Subscribe<PlayEvent_Fight>(this, e => AddBattleData(districtIndex, e.battleType,
            new BattleData(e.result == EFightResult.Victory ? 1 : 0, e.result == EFightResult.Defeat ? 1 : 0)));

    public BattleData GetBattleDataSum(EFightType type) => Sum(default, d => GetBattleData(d, type), static (a, b) => a + b);

    public BattleData GetBattleData(int districtIndex, EFightType type)
    {
        // A district without data answers with the default value and its record is not asked for.
        if (!ContainsData(districtIndex)) return default;
        if (type == EFightType.None) return new BattleData(GetWinCount(districtIndex, type), GetLoseCount(districtIndex, type));
        return _districtsStorage.GetBattleData(districtIndex, type);
    }

    public int GetBattleCount(int districtIndex, EFightType type) =>
        SaturatingMath.Add(GetWinCount(districtIndex, type), GetLoseCount(districtIndex, type));

    public int GetWinCount(int districtIndex, EFightType type) => Count(districtIndex, type, static b => b.winCount);

    public int GetLoseCount(int districtIndex, EFightType type) => Count(districtIndex, type, static b => b.loseCount);

    /// <summary>
    /// The setter overwrites, so the stored value is read and added to first.
    /// </summary>
    public void AddBattleData(int districtIndex, EFightType type, BattleData data) =>
        _districtsStorage.SetBattleData(districtIndex, type, _districtsStorage.GetBattleData(districtIndex, type) + data);

    private int Count(int districtIndex, EFightType type, Func<BattleData, int> field)
    {
        if (type != EFightType.None) return field(_districtsStorage.GetBattleData(districtIndex, type));
        // For None the stored types are summed: 3 wins in one type and 2 in another give 5.
        var sum = 0;
        foreach (var battle in _districtsStorage.GetBattleDataDict(districtIndex).Values) sum = SaturatingMath.Add(sum, field(battle));
        return sum;
    }
}
