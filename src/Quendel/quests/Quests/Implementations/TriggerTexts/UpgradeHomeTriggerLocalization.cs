using HomeInterior.Interfaces;
using Localization.Interfaces;
using Quests.Data;
using Quests.Interfaces;

namespace Quests.Implementations.TriggerTexts;

/// <summary>"{GI}" names the furniture whose id the goal item holds.</summary>
public sealed class UpgradeHomeTriggerLocalization : IQuestTriggerLocalization
{
    private readonly ILocalization _localization;
    private readonly IHomeInteriorLocalizationProvider _home;

    public UpgradeHomeTriggerLocalization(ILocalization localization, IHomeInteriorLocalizationProvider home)
    {
        _localization = localization;
        _home = home;
    }

    public EQuestShortDescType TriggerType => EQuestShortDescType.QDS_house;

    public string GetLocalizedString(string key, string goalItem, int goalValue)
    {
        if (!UpgradePastanTriggerLocalization.TryParseId(goalItem, out var id)) return key;
        return GiGvTriggerLocalization.Fill(_localization.Get(QuestLocalizationProvider.ShortDescPrefix + key), _home.GetFurnitureName(id), goalValue);
    }
}
