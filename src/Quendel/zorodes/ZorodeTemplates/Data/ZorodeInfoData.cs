namespace ZorodeTemplates.Data;

/// <summary>What a zorode id is: rarity, class, skins, ability unlock levels and its stats level by level.</summary>
public class ZorodeInfoData
{
    public int zorodeID;
    public List<string> ZorodeSkins = new();
    public ERarity Rarity;
    public EZorodeClass zorodeClass;
    public Dictionary<EZorodeAbilityType, int> abilities = new();
    public List<StatContainerBase> stats = new();

    public string localizedName => LocalizedName(zorodeID);

    public string localizedClass => ZorodeLocalizationProvider.Instance?.GetZorodeClassLocalized(zorodeClass) ?? "";

    public string localizedClassDesc => ZorodeLocalizationProvider.Instance?.GetZorodeClassDescLocalized(zorodeClass) ?? "";

    public StatContainerBase? GetStat(EStatType type)
    {
        foreach (var stat in stats)
            if (stat.type == type) return stat;
        return null;
    }

    /// <summary>The abilities unlocked at <paramref name="level"/>, in the template's order.</summary>
    public List<EZorodeAbilityType> GetAvailableAbilities(int level)
    {
        var result = new List<EZorodeAbilityType>();
        foreach (var (ability, unlockLevel) in abilities)
            if (unlockLevel <= level) result.Add(ability);
        return result;
    }

    /// <summary>A zorode's name, or for the hero ids the custom name or the chosen character's name.</summary>
    public static string LocalizedName(int id)
    {
        var texts = ZorodeLocalizationProvider.Instance;
        if (id > 0) return texts?.GetZorodeNameLocalizedById(id) ?? "";
        var hero = HeroStorage.Instance;
        if (hero is { IsCustomName: true }) return hero.HeroName;
        return texts?.GetHeroNameLocalizedById(hero?.HeroCharacter ?? 0) ?? "";
    }
}
