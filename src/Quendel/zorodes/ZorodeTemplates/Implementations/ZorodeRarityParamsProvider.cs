namespace ZorodeTemplates.Implementations;

/// <summary>
/// Reads the friendly and enemy per-level stat tables; a missing table is empty. A row whose stats lie outside what a
/// fight and the gang power can add up is replaced by the shipped row.
/// </summary>
public sealed class ZorodeRarityParamsProvider(IRemoteConfigs remoteConfigs) : IZorodeRarityParamsProvider
{
    /// <summary>Far above any authored stat, and low enough that five cards' sum stays an int.</summary>
    public const int MaxStat = 10_000_000;

    private List<ZorodeRarityParamsData> _friendly = new();
    private List<ZorodeRarityParamsData> _enemy = new();
    private List<ZorodeRarityParamsData> _all = new();

    public void DataInitialize()
    {
        _friendly = Read(ERemoteConfigs.ZorodeRarityParams);
        _enemy = Read(ERemoteConfigs.EnemiesRarityParams);
        _all = new List<ZorodeRarityParamsData>(_friendly.Count + _enemy.Count);
        _all.AddRange(_friendly);
        _all.AddRange(_enemy);
    }

    public IReadOnlyList<ZorodeRarityParamsData> GetFriendlyData() => _friendly;

    public IReadOnlyList<ZorodeRarityParamsData> GetEnemyData() => _enemy;

    public IReadOnlyList<ZorodeRarityParamsData> GetData() => _all;

    private List<ZorodeRarityParamsData> Read(ERemoteConfigs table) =>
        TableRows.Checked(table, remoteConfigs.GetData<List<ZorodeRarityParamsData?>>(table) ?? new(), static r => r.ID, Problem, Repaired);

    /// <summary>Why a row cannot be used, or null when every stat is in range.</summary>
    public static string? Problem(ZorodeRarityParamsData r) => TableRows.First(
        TableRows.OutOfRange(nameof(r.StatExpRequired), r.StatExpRequired, 0, MaxStat),
        TableRows.OutOfRange(nameof(r.StatDamage), r.StatDamage, 0, MaxStat),
        TableRows.OutOfRange(nameof(r.StatHP), r.StatHP, 1, MaxStat),
        TableRows.OutOfRange(nameof(r.StatArmor), r.StatArmor, 0, MaxStat),
        TableRows.OutOfRange(nameof(r.StatMoveSpeed), r.StatMoveSpeed, 0, 1000),
        TableRows.OutOfRange(nameof(r.StatAttackCooldown), r.StatAttackCooldown, 0, MaxStat),
        TableRows.OutOfRange(nameof(r.StatAttackRange), r.StatAttackRange, 0, 1000),
        TableRows.OutOfRange(nameof(r.StatAttackCritChance), r.StatAttackCritChance, 0, 1),
        TableRows.OutOfRange(nameof(r.StatAttackCritFactor), r.StatAttackCritFactor, 0, 1000),
        TableRows.OutOfRange(nameof(r.StatMissChance), r.StatMissChance, 0, 1),
        TableRows.OutOfRange(nameof(r.StatEvadeChance), r.StatEvadeChance, 0, 1),
        TableRows.OutOfRange(nameof(r.StatEDPS), r.StatEDPS, 0, MaxStat),
        TableRows.OutOfRange(nameof(r.StatPower), r.StatPower, 0, MaxStat));

    // A pair's levels are its rows' places, so a row the game does not ship is kept with its values in range.
    private static ZorodeRarityParamsData Repaired(ZorodeRarityParamsData r)
    {
        r.StatExpRequired = TableRows.Clamp(r.StatExpRequired, 0, MaxStat);
        r.StatDamage = TableRows.Clamp(r.StatDamage, 0, MaxStat);
        r.StatHP = TableRows.Clamp(r.StatHP, 1, MaxStat);
        r.StatArmor = TableRows.Clamp(r.StatArmor, 0, MaxStat);
        r.StatMoveSpeed = TableRows.Clamp(r.StatMoveSpeed, 0, 1000);
        r.StatAttackCooldown = TableRows.Clamp(r.StatAttackCooldown, 0, MaxStat);
        r.StatAttackRange = TableRows.Clamp(r.StatAttackRange, 0, 1000);
        r.StatAttackCritChance = TableRows.Clamp(r.StatAttackCritChance, 0, 1);
        r.StatAttackCritFactor = TableRows.Clamp(r.StatAttackCritFactor, 0, 1000);
        r.StatMissChance = TableRows.Clamp(r.StatMissChance, 0, 1);
        r.StatEvadeChance = TableRows.Clamp(r.StatEvadeChance, 0, 1);
        r.StatEDPS = TableRows.Clamp(r.StatEDPS, 0, MaxStat);
        r.StatPower = TableRows.Clamp(r.StatPower, 0, MaxStat);
        return r;
    }
}
