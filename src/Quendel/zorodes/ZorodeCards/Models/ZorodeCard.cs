namespace ZorodeCards.Models;

/// <summary>
/// One zorode as the player owns it or as a member of an enemy gang. Only the seven fields are saved; the rest is
/// read from the template at the card's level.
/// </summary>
public class ZorodeCard
{
    /// <summary>The zorode template id; -1 is the hero.</summary>
    public int ID;
    public int level;
    public int experience;
    public int rank;

    /// <summary>Copies owned, this one included.</summary>
    public int count;
    public bool isEnemy;
    public bool isNew;

    [JsonIgnore] private ZorodeInfoData? _zorodeInfo;

    /// <summary>The template, looked up once it exists and then kept for the card's life.</summary>
    [JsonIgnore]
    public ZorodeInfoData? ZorodeInfo => _zorodeInfo ??= Templates()?.FindAnyZorodeTemplate(ID);

    [JsonIgnore] public ERarity Rarity => ZorodeInfo?.Rarity ?? ERarity.Common;

    [JsonIgnore] public int power => IntStat(ZorodeInfo, EStatType.Power, level);

    [JsonIgnore] public int eDPS => IntStat(ZorodeInfo, EStatType.EDPS, level);

    /// <summary>Experience towards the next level as a share of what it needs, from a fresh template look-up.</summary>
    [JsonIgnore]
    public float levelProgress
    {
        get
        {
            var required = IntStat(Templates()?.FindAnyZorodeTemplate(ID), EStatType.ExpRequired, level);
            return required > 0 ? experience / (float)required : 0f;
        }
    }

    [JsonIgnore] public int powerCalculated => CalculatePower(ZorodeInfo, level);

    [JsonIgnore] public static ZorodeInfoData? referenceInfo => Templates()?.FindAnyZorodeTemplate(ZorodeTemplatesProvider.ReferenceId);

    /// <summary>The stat at the card's level, an int or a float by the stat; null without a template or value.</summary>
    public object? GetStatValue(EStatType type) => ZorodeInfo?.GetStat(type)?.GetValue(level);

    /// <summary>The palette colour named after the rarity in lower case.</summary>
    public Zorodes.Engine.Rendering.Color GetRarityColor() => VornDB.Color(Rarity.ToString().ToLowerInvariant());

    public float GetEDMG() => GetEDMG(ZorodeInfo, level);

    public float GetEDPS() => GetEDPS(ZorodeInfo, level);

    public float GetEHP() => GetEHP(ZorodeInfo, level);

    /// <summary>
    /// Adds fight experience and gains levels up to <paramref name="maxLevel"/>; at the cap the experience is dropped.
    /// The card is stored either way. True when a level was gained.
    /// </summary>
    public bool Upgrade(int exp, int maxLevel)
    {
        var startLevel = level;
        if (level < maxLevel)
        {
            experience += exp;
            while (level < maxLevel)
            {
                var required = ExpRequiredAt(level);
                if (required is not { } need || experience < need) break;
                experience -= need;
                level++;
            }
            // The HUD redraws the gang power on this event.
            MEvent.Trigger(new PlayEvent_UpgradeZorode { zorodeID = ID, level = level });
            var gained = level - startLevel;
            if (gained > 0)
            {
                MEvent.Trigger(new PlayEvent_UpgradeZorode_Levels { zorodeID = ID, levelsUpgraded = gained });
                MEvent.Trigger(new PlayEvent_Upgrade_N_Zorodes_Levels { zorodeID = ID, levelsUpgraded = gained });
            }
        }
        if (level == maxLevel) experience = 0;
        ZorodesStorage.Instance?.AddOrReplaceCard(this);
        return level > startLevel;
    }

    /// <summary>Rank up, spending <paramref name="cardsForMergeRequired"/> copies of which this card is one.</summary>
    public void Merge(int cardsForMergeRequired)
    {
        rank += 1;
        count = count - cardsForMergeRequired + 1;
    }

    /// <summary>Display order: rarity, rank, level, eDPS, id, each descending; equal cards keep their order.</summary>
    public static List<ZorodeCard> SortZorodeCards(IEnumerable<ZorodeCard> cards) =>
        cards.OrderByDescending(static c => (int)c.Rarity)
            .ThenByDescending(static c => c.rank)
            .ThenByDescending(static c => c.level)
            .ThenByDescending(static c => c.eDPS)
            .ThenByDescending(static c => c.ID)
            .ToList();

    public static float GetEDMG(ZorodeInfoData? template, int level)
    {
        var damage = (float)IntStat(template, EStatType.Damage, level);
        var crit = FloatStat(template, EStatType.AttackCritChance, level);
        var critFactor = FloatStat(template, EStatType.AttackCritFactor, level);
        var miss = FloatStat(template, EStatType.MissChance, level);
        return (1f - crit) * (1f - miss) * damage + critFactor * damage * (crit * (1f - miss));
    }

    public static float GetEDPS(ZorodeInfoData? template, int level) =>
        GetEDMG(template, level) * (1000f / IntStat(template, EStatType.AttackCooldown, level));

    /// <summary>Health against the reference attacker's hits; without a reference template armour is left out.</summary>
    public static float GetEHP(ZorodeInfoData? template, int level)
    {
        var hp = (float)IntStat(template, EStatType.HP, level);
        var evade = FloatStat(template, EStatType.EvadeChance, level);
        var reference = referenceInfo;
        if (reference is null) return hp / (1f - evade);
        var r = GetEDMG(reference, level);
        var armor = (float)IntStat(template, EStatType.Armor, level);
        return hp / ((1f - evade) * ((r - armor) / r));
    }

    /// <summary>Power from the stats: halves round to even, eDPS is cut toward zero and an infinite one counts as 0.</summary>
    public static int CalculatePower(ZorodeInfoData? template, int level)
    {
        var ehp = RoundToInt(GetEHP(template, level));
        var edps = GetEDPS(template, level);
        var edpsWhole = float.IsInfinity(edps) || float.IsNaN(edps) ? 0 : (int)MathF.Truncate(edps);
        var sum = unchecked(ehp + 4 * edpsWhole);
        return RoundToInt(sum / 10f);
    }

    public override string ToString() => $"ZorodeCard(ID={ID}, level={level}, rank={rank}, count={count})";

    private static int RoundToInt(float value) => float.IsFinite(value) ? (int)MathF.Round(value, MidpointRounding.ToEven) : 0;

    private int? ExpRequiredAt(int atLevel) =>
        Templates()?.FindAnyZorodeTemplate(ID)?.GetStat(EStatType.ExpRequired)?.GetValue(atLevel) is int need ? need : null;

    private static ZorodeTemplatesProvider? Templates() => ZorodeTemplatesProvider.HasInstance ? ZorodeTemplatesProvider.Instance : null;

    private static int IntStat(ZorodeInfoData? template, EStatType type, int level) =>
        template?.GetStat(type)?.GetValue(level) switch { int i => i, float f => (int)f, _ => 0 };

    private static float FloatStat(ZorodeInfoData? template, EStatType type, int level) =>
        template?.GetStat(type)?.GetValue(level) switch { float f => f, int i => i, _ => 0f };
}
