/*
 * Asks Texts for a key again on each read and keeps no copy of the result here; the area and
 * ability methods build their key from an argument first.
 */
namespace Fight.Implementations;

/// <summary>The fight screens' fixed texts, ability names and district names.</summary>
public sealed class FightLocalizationProvider(ILocalization localization) : FeatureTexts<FightLocalizationProvider>(localization), ILocalizationProvider
{
    public string NewAreaMessageLocalized => Texts.Get("Main/new_area.message");
    public string BossfightTitleLocalized => Texts.Get("Main/bossfight.title");
    public string BossfightMessageLocalized => Texts.Get("Main/bossfight.message");
    public string NoExpLocalized => Texts.Get("Main/max");
    public string OkLocalized => Texts.Get("Main/ok");
    public string CancelLocalized => Texts.Get("Main/cancel");
    public string AttackLocalized => Texts.Get("Main/attack");
    public string AttackDescLocalized => Texts.Get("Main/attack.desc");
    public string ArmorLocalized => Texts.Get("Main/armor");
    public string LevelShortLocalized => Texts.Get("Main/level_short");
    public string TransitionFightStartLocalized => Texts.Get("Main/transition.fight.start");
    public string TransitionFightWinLocalized => Texts.Get("Main/transition.fight.win");
    public string TransitionFightLoseLocalized => Texts.Get("Main/transition.fight.lose");
    public string BattleFleeKeyLocalized => Texts.Get("Main/transition.fight.flee");

    /// <summary>
    /// The invariant culture keeps the key the same on every device: area 3 asks for
    /// "Maps_name/area.name.3".
    /// </summary>
    public string GetAreaNameLocalized(int areaIndex) =>
        Texts.Get("Maps_name/area.name." + areaIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// Lower-cases by invariant rules, so keys must be stored in lower case and the device's
    /// language cannot alter them.
    /// </summary>
    public string GetAbilityNameLocalized(string ability) => Texts.Get("Main/ability.name." + ability.ToLowerInvariant());

    /// <summary>
    /// The enum member's own name becomes the key's ending, so renaming a member also changes which
    /// text is looked up.
    /// </summary>
    public string GetAbilityNameByTypeLocalized(EZorodeAbilityType type) => GetAbilityNameLocalized(type.ToString());
}
