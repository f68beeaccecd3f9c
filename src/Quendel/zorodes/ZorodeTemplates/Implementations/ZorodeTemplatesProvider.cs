/*
 * Answers which zorodes are available and what each one is. DataInitialize copies the Zorodes and
 * Enemies tables into rows by id and drops the caches; the next query runs EnsureCaches, which
 * keeps the unlocked ids, builds a template from each row through CreateZorode and fills an enemy
 * list, a friendly list and a lookup by id. Those three share the same template objects. The stat
 * rows come from the rarity provider, so it has to be initialized before the first query that
 * builds templates. Queries made before DataInitialize find nothing.
 */
namespace ZorodeTemplates.Implementations;

/// <summary>
/// Builds the templates of the unlocked ids from the zorode tables and their stat rows. The caches are rebuilt
/// when the current district is not the one they were built for, because a district change can unlock more ids.
/// </summary>
public sealed class ZorodeTemplatesProvider : BoundService<ZorodeTemplatesProvider>, IZorodeTemplatesProvider
{
    public const int ReferenceId = -100;

    private readonly IRemoteConfigs _remoteConfigs;
    private readonly IZorodeRarityParamsProvider _rarityParams;
    /// <summary>
    /// The three optional services may be absent: without unlocks no id is available, without gang
    /// presets a preset gives an empty list, and without districts the index counts as 0.
    /// </summary>
    private readonly Lazy<IZorodeUnlockController>? _unlocks;
    private readonly Lazy<IGangPresetDataProvider>? _gangPresets;
    private readonly Lazy<IDistrictsStorage>? _districts;

    /// <summary>
    /// Rows are kept for locked ids too, so a district change can build new templates without
    /// reading the tables again.
    /// </summary>
    private readonly Dictionary<int, ZorodesData> _friendlyRows = new();
    private readonly Dictionary<int, ZorodesData> _enemyRows = new();
    private int _cachedDistrict = int.MinValue;
    private List<ZorodeInfoData>? _enemy;
    private List<ZorodeInfoData>? _friendly;
    /// <summary>
    /// Holds both sides under one key space; an id present in both tables maps to its friendly
    /// template.
    /// </summary>
    private Dictionary<int, ZorodeInfoData>? _all;

    public ZorodeTemplatesProvider(
        IRemoteConfigs remoteConfigs,
        IZorodeRarityParamsProvider rarityParams,
        [InjectOptional] Lazy<IZorodeUnlockController>? unlocks = null,
        [InjectOptional] Lazy<IGangPresetDataProvider>? gangPresets = null,
        [InjectOptional] Lazy<IDistrictsStorage>? districts = null)
    {
        _remoteConfigs = remoteConfigs;
        _rarityParams = rarityParams;
        _unlocks = unlocks;
        _gangPresets = gangPresets;
        _districts = districts;
    }

    public void DataInitialize()
    {
        Fill(_friendlyRows, ERemoteConfigs.Zorodes);
        Fill(_enemyRows, ERemoteConfigs.Enemies);
        // Without this reset a second initialization in the same district would keep serving
        // templates built from the old rows.
        _enemy = null;
        _friendly = null;
        _all = null;
        // Set even when a table was missing; its rows are then empty, and queries start asking for
        // the unlocks.
        _tablesRead = true;
    }

    public List<ZorodeInfoData> GetAvailableZorodes(bool isEnemy) => isEnemy ? EnemyAvailableZorodes() : FriendlyAvailableZorodes();

    /// <summary>
    /// As an iterator it does nothing until enumerated, so the caches are checked at the first step
    /// and not at the call.
    /// </summary>
    public IEnumerable<ZorodeInfoData> GetAvailableZorodes()
    {
        EnsureCaches();
        foreach (var template in _friendly!) yield return template;
        foreach (var template in _enemy!) yield return template;
    }

    public IEnumerable<ZorodeInfoData> GetAvailableZorodes(ERarity rarity, EZorodeClass zorodeClass, bool isEnemy)
    {
        foreach (var template in GetAvailableZorodes(isEnemy))
            if (template.Rarity == rarity && template.zorodeClass == zorodeClass) yield return template;
    }

    /// <summary>
    /// Gives at most one template per slot, in slot order. A slot that cannot be filled is skipped,
    /// so the result can be shorter than the preset and positions need not match the slots.
    /// </summary>
    public List<ZorodeInfoData> GetAvailableZorodes(string gangPresetId, bool isEnemy)
    {
        EnsureCaches();
        var result = new List<ZorodeInfoData>();
        var unlocked = new HashSet<int>(UnlockedIds());
        var slots = _gangPresets?.Value.GetGangPreset(gangPresetId);
        if (slots is null) return result;
        foreach (var slot in slots)
        {
            // No override, or "-1", asks for a random unlocked template of the slot's rarity and
            // class. Each slot draws on its own, so one template can appear twice.
            if (string.IsNullOrEmpty(slot.IdOverride) || slot.IdOverride == "-1")
            {
                var matches = GetAvailableZorodes(slot.Rarity, slot.Class, isEnemy).ToList();
                if (matches.Count > 0) result.Add(MRandom.RandomItem(matches)!);
                continue;
            }
            // The unlock test comes before the lookup so that a locked id is passed over without
            // the error FindAnyZorodeTemplate would log. A fixed id is looked up on both sides;
            // isEnemy narrows only the random slots.
            if (int.TryParse(slot.IdOverride, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
                && unlocked.Contains(id) && FindAnyZorodeTemplate(id) is { } fixedTemplate)
                result.Add(fixedTemplate);
        }
        return result;
    }

    public List<ZorodeInfoData> GetAvailableZorodes(List<string> gangPresetIds, bool isEnemy)
    {
        var result = new List<ZorodeInfoData>();
        foreach (var id in gangPresetIds) result.AddRange(GetAvailableZorodes(id, isEnemy));
        return result;
    }

    /// <summary>
    /// Returns the cached list itself, so callers must not change it. A rebuild swaps in a new
    /// list, which leaves one already handed out intact.
    /// </summary>
    public List<ZorodeInfoData> EnemyAvailableZorodes()
    {
        EnsureCaches();
        return _enemy!;
    }

    public List<ZorodeInfoData> FriendlyAvailableZorodes()
    {
        EnsureCaches();
        return _friendly!;
    }

    public IReadOnlyDictionary<int, ZorodeInfoData> AllAvailableZorodes()
    {
        EnsureCaches();
        return _all!;
    }

    /// <summary>
    /// A locked id is treated like an unknown one: null, with an error line unless it is the
    /// reference id.
    /// </summary>
    public ZorodeInfoData? FindAnyZorodeTemplate(int zorodeID)
    {
        EnsureCaches();
        if (_all!.TryGetValue(zorodeID, out var template)) return template;
        // The reference template is optional; its absence only changes the eHP figure.
        if (zorodeID != ReferenceId) Log.Error(string.Format("Zorode template not found for zorodeID = {0}", zorodeID));
        return null;
    }

    /// <summary>
    /// The result lines up with the input: an id that is not found leaves a null at its place.
    /// </summary>
    public List<ZorodeInfoData?> FindAllZorodeTemplate(List<int> zorodeIDs)
    {
        var result = new List<ZorodeInfoData?>(zorodeIDs.Count);
        foreach (var id in zorodeIDs) result.Add(FindAnyZorodeTemplate(id));
        return result;
    }

    /// <summary>
    /// Finds the first level, counted from 1, whose Power reaches the given power, capped at the
    /// last level. With Power values 10, 25 and 40, a power of 20 or 25 gives 2, 0 gives 1 and 100
    /// gives 3. The answer is 0 when the template is not available or has no Power values.
    /// </summary>
    public int GetLevelFromPower(int templateId, int power)
    {
        EnsureCaches();
        if (!_all!.TryGetValue(templateId, out var template)) return 0;
        if (template.GetStat(EStatType.Power) is not StatContainer<int> container)
        {
            Log.Error(string.Format("Power stat not found for zorode {0}", templateId));
            return 0;
        }
        var levels = container.values.Count;
        if (levels == 0) return 0;
        for (var level = 1; level <= levels; level++)
            if (container.values[level - 1].value >= power) return level;
        return levels;
    }

    /// <summary>Builds one template from its row and the stat rows of its class and rarity.</summary>
    public ZorodeInfoData CreateZorode(ZorodesData row, bool isEnemy)
    {
        var template = new ZorodeInfoData { zorodeID = row.ID, Rarity = row.Rarity, zorodeClass = row.Class };
        AddAbility(template, EZorodeAbilityType.Berserk, row.Berserk);
        AddAbility(template, EZorodeAbilityType.HealTarget, row.HealTarget);
        AddAbility(template, EZorodeAbilityType.BuffArmor, row.BuffArmor);
        AddAbility(template, EZorodeAbilityType.ParalyzeTarget, row.ParaliseTarget);
        // The side decides which stat table is read, so an enemy and a friendly zorode of the same
        // class and rarity can have different stats.
        template.stats = GetStats(row.Rarity, row.Class, isEnemy ? _rarityParams.GetEnemyData() : _rarityParams.GetFriendlyData());
        template.ZorodeSkins = SplitSkins(row.SkinIds);
        return template;
    }

    /// <summary>The thirteen containers of a pair, one value per row in table order.</summary>
    public static List<StatContainerBase> GetStats(ERarity rarity, EZorodeClass zorodeClass, IReadOnlyList<ZorodeRarityParamsData> rows)
    {
        var damage = new StatContainer<int>(EStatType.Damage);
        var hp = new StatContainer<int>(EStatType.HP);
        var armor = new StatContainer<int>(EStatType.Armor);
        var moveSpeed = new StatContainer<float>(EStatType.MoveSpeed);
        var cooldown = new StatContainer<int>(EStatType.AttackCooldown);
        var range = new StatContainer<int>(EStatType.AttackRange);
        var critChance = new StatContainer<float>(EStatType.AttackCritChance);
        var critFactor = new StatContainer<float>(EStatType.AttackCritFactor);
        var miss = new StatContainer<float>(EStatType.MissChance);
        var evade = new StatContainer<float>(EStatType.EvadeChance);
        var edps = new StatContainer<int>(EStatType.EDPS);
        var power = new StatContainer<int>(EStatType.Power);
        var exp = new StatContainer<int>(EStatType.ExpRequired);
        foreach (var row in rows)
        {
            // The row's own Level is not read: the nth matching row becomes level n, at index n -
            // 1. All containers grow together here, so one index means the same level in each; a
            // pair without rows gets empty containers.
            if (row.Class != zorodeClass || row.Rarity != rarity) continue;
            damage.values.Add(new StatValue<int>(row.StatDamage));
            hp.values.Add(new StatValue<int>(row.StatHP));
            armor.values.Add(new StatValue<int>(row.StatArmor));
            moveSpeed.values.Add(new StatValue<float>(row.StatMoveSpeed));
            cooldown.values.Add(new StatValue<int>(row.StatAttackCooldown));
            range.values.Add(new StatValue<int>(row.StatAttackRange));
            critChance.values.Add(new StatValue<float>(row.StatAttackCritChance));
            critFactor.values.Add(new StatValue<float>(row.StatAttackCritFactor));
            miss.values.Add(new StatValue<float>(row.StatMissChance));
            evade.values.Add(new StatValue<float>(row.StatEvadeChance));
            edps.values.Add(new StatValue<int>(row.StatEDPS));
            power.values.Add(new StatValue<int>(row.StatPower));
            exp.values.Add(new StatValue<int>(row.StatExpRequired));
        }
        return [damage, hp, armor, moveSpeed, cooldown, range, critChance, critFactor, miss, evade, edps, power, exp];
    }

    /// <summary>Splits at every comma in one pass; empty pieces stay, nothing is trimmed, no text gives no skins.</summary>
    public static List<string> SplitSkins(string? skinIds)
    {
        var result = new List<string>();
        if (string.IsNullOrEmpty(skinIds)) return result;
        var start = 0;
        // Runs one step past the last character so that the final piece is added too. For "a,,b"
        // the cuts at 1, 2 and 4 give "a", "" and "b". Empty pieces matter because a skin number
        // is a position in this list.
        for (var i = 0; i <= skinIds.Length; i++)
        {
            if (i < skinIds.Length && skinIds[i] != ',') continue;
            result.Add(skinIds.Substring(start, i - start));
            start = i + 1;
        }
        return result;
    }

    private static void AddAbility(ZorodeInfoData template, EZorodeAbilityType type, int level)
    {
        // A level of 0 or less leaves no entry, so GetAvailableAbilities does not report the
        // ability at any level.
        if (level > 0) template.abilities[type] = level;
    }

    private void Fill(Dictionary<int, ZorodesData> rows, ERemoteConfigs table)
    {
        // Cleared before the read, so a table that is now missing leaves no rows from an earlier
        // one.
        rows.Clear();
        var list = _remoteConfigs.GetData<List<ZorodesData?>>(table);
        if (list is null) return;
        // A later row of an id replaces the earlier one but keeps its place.
        foreach (var row in list)
            if (row is not null) rows[row.ID] = row;
    }

    private List<int> UnlockedIds() => _unlocks?.Value.GetUnlockedZorodes() ?? new List<int>();

    private bool _tablesRead;

    private int CurrentDistrict => _districts?.Value.DistrictIndex ?? 0;

    private void EnsureCaches()
    {
        if (!_tablesRead)
        {
            // Asked before the tables are read: nothing is available yet, and the unlocks are not asked, so they
            // are not fixed while still empty.
            _enemy ??= new List<ZorodeInfoData>();
            _friendly ??= new List<ZorodeInfoData>();
            _all ??= new Dictionary<int, ZorodeInfoData>();
            return;
        }
        // Reuses the caches while the district is unchanged; the null checks force a build after
        // DataInitialize has dropped them.
        if (_enemy is not null && _friendly is not null && _all is not null && _cachedDistrict == CurrentDistrict) return;
        var unlocked = new HashSet<int>(UnlockedIds());
        var enemy = new List<ZorodeInfoData>();
        var friendly = new List<ZorodeInfoData>();
        var all = new Dictionary<int, ZorodeInfoData>();
        foreach (var row in _enemyRows.Values)
        {
            if (!unlocked.Contains(row.ID)) continue;
            var template = CreateZorode(row, true);
            enemy.Add(template);
            all[row.ID] = template;
        }
        // Friendly rows come second on purpose of the lookup: for an id in both tables this
        // assignment replaces the enemy template in all, while the enemy list keeps its own.
        foreach (var row in _friendlyRows.Values)
        {
            if (!unlocked.Contains(row.ID)) continue;
            var template = CreateZorode(row, false);
            friendly.Add(template);
            all[row.ID] = template;
        }
        // The fields change only once everything is built, so an exception above leaves the old
        // caches and their district in place and the next query tries again.
        _enemy = enemy;
        _friendly = friendly;
        _all = all;
        _cachedDistrict = CurrentDistrict;
    }
}
