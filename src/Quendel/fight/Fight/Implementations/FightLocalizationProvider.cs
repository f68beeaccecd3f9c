using Localization.Interfaces;
using ZorodeAbilities.Data;
using Zorodes.Engine.DI;

namespace Fight.Implementations;

/// <summary>The fight screens' fixed texts, ability names and district names.</summary>
public sealed class FightLocalizationProvider : ILocalizationProvider
{
    private static readonly ServiceForward<FightLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public FightLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static FightLocalizationProvider? Instance => _instance.Value;

    public static bool HasInstance => _instance.HasValue;

    public void Initialize() { }

    public string NewAreaMessageLocalized => _localization.Get("Main/new_area.message");
    public string BossfightTitleLocalized => _localization.Get("Main/bossfight.title");
    public string BossfightMessageLocalized => _localization.Get("Main/bossfight.message");
    public string NoExpLocalized => _localization.Get("Main/max");
    public string OkLocalized => _localization.Get("Main/ok");
    public string CancelLocalized => _localization.Get("Main/cancel");
    public string AttackLocalized => _localization.Get("Main/attack");
    public string AttackDescLocalized => _localization.Get("Main/attack.desc");
    public string ArmorLocalized => _localization.Get("Main/armor");
    public string LevelShortLocalized => _localization.Get("Main/level_short");
    public string TransitionFightStartLocalized => _localization.Get("Main/transition.fight.start");
    public string TransitionFightWinLocalized => _localization.Get("Main/transition.fight.win");
    public string TransitionFightLoseLocalized => _localization.Get("Main/transition.fight.lose");
    public string BattleFleeKeyLocalized => _localization.Get("Main/transition.fight.flee");

    public string GetAreaNameLocalized(int areaIndex) =>
        _localization.Get("Maps_name/area.name." + areaIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public string GetAbilityNameLocalized(string ability) => _localization.Get("Main/ability.name." + ability.ToLowerInvariant());

    public string GetAbilityNameByTypeLocalized(EZorodeAbilityType type) => GetAbilityNameLocalized(type.ToString());
}
