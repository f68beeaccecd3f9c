/*
 * Builds the QDS_house text by turning the goal item into a furniture id, looking up its name and
 * filling name and value into the localized template.
 */
namespace Quests.Implementations.TriggerTexts;

/// <summary>"{GI}" names the furniture whose id the goal item holds.</summary>
public sealed class UpgradeHomeTriggerLocalization(ILocalization localization, IHomeInteriorLocalizationProvider home) : IQuestTriggerLocalization
{
    public EQuestShortDescType TriggerType => EQuestShortDescType.QDS_house;

    public string GetLocalizedString(string key, string goalItem, int goalValue)
    {
        // TryParseId has already logged the bad id, so the bare key is shown instead of a text.
        if (!UpgradePastanTriggerLocalization.TryParseId(goalItem, out var id)) return key;
        return GiGvTriggerLocalization.Fill(localization.Get(QuestLocalizationProvider.ShortDescPrefix + key), home.GetFurnitureName(id), goalValue);
    }
}
