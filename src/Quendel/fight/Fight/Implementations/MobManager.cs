namespace Fight.Implementations;

/// <summary>
/// Makes the enemy gangs: member templates at random or from gang presets, a target power from the player's own
/// strength, and each member's level and rank from its share of that power. Attack gangs adapt fight by fight.
/// </summary>
public static class MobManager
{
    public const double DefencePowerFactor = 0.9;
    public const double FistPowerFactorMin = 0.85;
    public const double FistPowerFactorMax = 1.12;
    public const int MaxGangSize = 5;

    /// <summary>Ids above this are bosses.</summary>
    public const int BossIdThreshold = 999;

    /// <summary>A gang from gang presets: kiosk holders (Claim) and district bosses.</summary>
    public static Task<MobData> GenerateMobData(List<string> presetIds, EFightType type, string kioskId)
    {
        var templates = Templates()?.GetAvailableZorodes(presetIds, true) ?? [];
        var power = type switch
        {
            EFightType.Defence => CalculateDefencePower(),
            EFightType.Bossfight => CalculateBossfightPower(),
            EFightType.Claim => CalculatePowerForKiosk(kioskId),
            _ => 0,
        };
        var info = new MobInfo
        {
            type = type,
            power = LimitClampedPower(power, type),
            mobsterIDs = templates.Select(static t => t.zorodeID).ToList(),
            MobPresetIds = presetIds.ToList(),
        };
        return GenerateMobData(info);
    }

    /// <summary>The gang of a stored recipe; without member ids the presets are drawn afresh.</summary>
    public static Task<MobData> GenerateMobData(MobInfo info)
    {
        var ids = info.mobsterIDs is { Count: > 0 }
            ? info.mobsterIDs
            : (Templates()?.GetAvailableZorodes(info.MobPresetIds ?? [], true) ?? []).Select(static t => t.zorodeID).ToList();
        var mob = new MobData { type = info.type, enemyNameKey = GetNameKey(info) };
        var shares = SharePower(ids.Select(static id => new ZorodeCard { ID = id, level = 1, isEnemy = true }.power).ToList(), (int)info.power);
        for (var i = 0; i < ids.Count; i++) mob.mobsters.Add(CreateMember(ids[i], shares[i]));
        return Task.FromResult(mob);
    }

    /// <summary>
    /// Each member's share of <paramref name="power"/>: an even split, except that a member whose first level alone is
    /// worth more than its share (a boss) takes that level's power and the others split what is left, so a weakened
    /// boss gang really is weaker instead of keeping its boss at the floor and its company at full strength.
    /// </summary>
    public static int[] SharePower(IReadOnlyList<int> floors, int power)
    {
        var shares = new int[floors.Count];
        var open = Enumerable.Range(0, floors.Count).ToList();
        var budget = power;
        while (open.Count > 0)
        {
            var share = budget / open.Count;
            var floored = open.Where(i => floors[i] > share).ToList();
            if (floored.Count == 0) break;
            foreach (var i in floored)
            {
                shares[i] = floors[i];
                budget -= floors[i];
                open.Remove(i);
            }
        }
        foreach (var i in open) shares[i] = Math.Max(0, budget / Math.Max(1, open.Count));
        return shares;
    }

    /// <summary>A random gang for a fight tile (Attack) or a kiosk capture (Defence), as large as the player's collection up to five.</summary>
    public static Task<MobData> GenerateRandomMobData(EFightType fightType)
    {
        if (fightType is not (EFightType.Defence or EFightType.Attack))
            return Task.FromException<MobData>(new NotImplementedException($"No random gang for a {fightType} fight"));
        var power = fightType == EFightType.Defence ? CalculateDefencePower() : CalculateFistPower();
        var size = Math.Clamp(ZorodesStorage.Instance?.ZorodeCards.Count ?? 0, 1, MaxGangSize);
        var pool = new List<ZorodeInfoData>(Templates()?.GetAvailableZorodes(true) ?? []);
        var mob = new MobData { type = fightType, enemyNameKey = ZorodeManager.RandomBotNameKey() };
        var share = power / size;
        foreach (var template in DrawMembers(pool, size)) mob.mobsters.Add(CreateMember(template.zorodeID, share));
        return Task.FromResult(mob);
    }

    /// <summary>Up to <paramref name="size"/> distinct non-boss templates, drawn uniformly one by one out of the pool.</summary>
    public static List<ZorodeInfoData> DrawMembers(List<ZorodeInfoData> pool, int size)
    {
        var drawn = new List<ZorodeInfoData>(size);
        var candidates = new List<ZorodeInfoData>(pool.Count);
        for (var i = 0; i < size; i++)
        {
            candidates.Clear();
            foreach (var template in pool)
                if (template is not null && template.Rarity != ERarity.Boss) candidates.Add(template);
            if (candidates.Count == 0) break;
            var pick = candidates[MRandom.Range(0, candidates.Count)];
            pool.Remove(pick);
            drawn.Add(pick);
        }
        return drawn;
    }

    /// <summary>An enemy card of the template at the level its share of power reaches, with that level's rank.</summary>
    public static ZorodeCard CreateMember(int id, int power)
    {
        var templates = Templates();
        var level = templates?.GetLevelFromPower(id, power) ?? 0;
        var rarity = templates?.FindAnyZorodeTemplate(id)?.Rarity ?? ERarity.Common;
        var rank = ZorodeRarityDetailsProvider.HasInstance ? ZorodeRarityDetailsProvider.Instance!.GetRankFromLevel(level, rarity) : 1;
        return new ZorodeCard { ID = id, level = level, rank = rank, isEnemy = true };
    }

    /// <summary>The power of the next attack gang; a fight lost before it lengthens the streak, a won one ends it.</summary>
    public static int CalculateFistPower()
    {
        var storage = FightStorage.HasInstance ? FightStorage.Instance : null;
        var stored = storage?.NextMobPower ?? -1;
        var previous = Game.inst?.currentFightData?.result ?? EFightResult.None;
        var info = FightDataProvider.HasInstance ? FightDataProvider.Instance!.GetBattleInfo(DistrictIndex(), EFightType.Attack) : null;
        if (info is null && previous != EFightResult.None)
            Log.Error($"[MobManager] No Attack fight row for district {DistrictIndex()}; the attack power keeps its value");
        var streak = storage?.LostFightsStreak ?? 0;
        var (power, newStreak) = NextFistPower(stored, ZorodeManager.GetMaxPlayerPower(), previous, info, streak);
        if (storage is not null && newStreak != streak) storage.SetLostFightsStreak(newStreak);
        return power;
    }

    /// <summary>
    /// The attack difficulty step. The floor is 0.85 M until a power is stored and the stored power after that, and it is
    /// tested before the 1.12 M cap, so a defeat never lowers a stored power.
    /// </summary>
    public static (int power, int streak) NextFistPower(int stored, int maxPower, EFightResult previous, BattleInfoData? info, int streak)
    {
        double a = stored;
        double delta = 0;
        switch (previous)
        {
            case EFightResult.Defeat:
                streak++;
                if (info is not null) delta = -a * Math.Min(info.PowerDownRange.X * streak, info.PowerDownRange.Y);
                break;
            case EFightResult.Victory:
                streak = 0;
                if (info is not null)
                {
                    var gain = (maxPower - a) * info.DeltaPowerUp;
                    var low = info.PowerUpRange.X * a;
                    var high = info.PowerUpRange.Y * a;
                    delta = gain < low ? low : gain > high ? high : gain;
                }
                break;
        }
        var floor = a < 1 ? FistPowerFactorMin * maxPower : a;
        var cap = FistPowerFactorMax * maxPower;
        var next = a + delta;
        var power = next < floor ? floor : next > cap ? cap : next;
        return ((int)Math.Round(power, MidpointRounding.ToEven), streak);
    }

    public static int CalculateDefencePower() => (int)(ZorodeManager.GetMaxPlayerPower() * DefencePowerFactor);

    /// <summary>The player's power times the district boss's factor; without a boss row the factor is 1.</summary>
    public static int CalculateBossfightPower()
    {
        var district = DistrictIndex();
        var boss = BossDataProvider.HasInstance ? BossDataProvider.Instance!.GetBossData(district) : null;
        if (boss is null) Log.Error($"[MobManager] District {district} has no boss row; the boss matches the player's power");
        return (int)(ZorodeManager.GetMaxPlayerPower() * (double)(boss?.PowerFactor ?? 1f));
    }

    /// <summary>The player's power times the kiosk's factor; without a kiosk row the factor is 1.</summary>
    public static int CalculatePowerForKiosk(string kioskId)
    {
        var kiosk = BuildingsDataDataProvider.HasInstance ? BuildingsDataDataProvider.Instance!.GetKioskInfo(kioskId) : null;
        if (kiosk is null) Log.Error($"[MobManager] Kiosk {kioskId} has no row; its gang matches the player's power");
        return (int)(ZorodeManager.GetMaxPlayerPower() * (double)(kiosk?.mobPowerFactor ?? 1f));
    }

    /// <summary>The power within the district's limits: the boss cap for bosses, the gang cap with a 5 % spread otherwise.</summary>
    public static int LimitClampedPower(int power, EFightType type)
    {
        if (!MapGangPowerDataProvider.HasInstance) return power;
        var limits = MapGangPowerDataProvider.Instance!;
        var district = DistrictIndex();
        var cap = type == EFightType.Bossfight ? limits.GetBossMaxPower(district) : limits.GetMaxPower(district, 0.05f);
        return Math.Min(power, cap);
    }

    /// <summary>A random bot name, or for a boss gang the name of its first boss member (its first member without one).</summary>
    public static string GetNameKey(MobInfo info)
    {
        if (info.type != EFightType.Bossfight) return ZorodeManager.RandomBotNameKey();
        if (info.mobsterIDs is not { Count: > 0 } ids) return "";
        var face = ids.FirstOrDefault(static id => id > BossIdThreshold, ids[0]);
        return ZorodeLocalizationProvider.GetBossNameKey(face);
    }

    /// <summary>The portrait of the gang's face: its first boss, else its first member.</summary>
    public static Task<Sprite?> GetEnemyProfileSprite(List<ZorodeCard> mobsters)
    {
        if (mobsters is not { Count: > 0 }) return Task.FromResult<Sprite?>(null);
        var face = mobsters.FirstOrDefault(static m => m.ID > BossIdThreshold) ?? mobsters[0];
        var sprite = PortraitOf(face.ID) ?? PortraitOf(mobsters[0].ID);
        if (sprite is null) Log.Error(string.Format("Can't find zorode visual for id {0}", mobsters[0].ID));
        return Task.FromResult(sprite);
    }

    /// <summary>The catalogue portrait of the template's first skin, "zorodes/" followed by the skin id.</summary>
    public static string PortraitId(string skinId) => "zorodes/" + skinId;

    private static Sprite? PortraitOf(int id)
    {
        var skin = Templates()?.FindAnyZorodeTemplate(id)?.ZorodeSkins.FirstOrDefault();
        if (string.IsNullOrEmpty(skin)) return null;
        return AssetCatalog.Instance.Sprites.TryGet(PortraitId(skin), out var sprite) ? sprite : null;
    }

    private static ZorodeTemplatesProvider? Templates() => ZorodeTemplatesProvider.HasInstance ? ZorodeTemplatesProvider.Instance : null;

    private static int DistrictIndex() => DistrictsStorage.HasInstance ? DistrictsStorage.Instance!.DistrictIndex : 0;
}
