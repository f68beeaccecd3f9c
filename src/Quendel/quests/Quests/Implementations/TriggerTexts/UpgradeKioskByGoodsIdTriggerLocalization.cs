/*
 * Builds the QDS_UpgradeKioskbyGoodsID text by looking up the localized goods name for the goal
 * item, then filling that name and the goal value into the template.
 */
namespace Quests.Implementations.TriggerTexts;

/// <summary>"{GI}" names the goods kind; an empty goal item removes it.</summary>
public sealed class UpgradeKioskByGoodsIdTriggerLocalization : IQuestTriggerLocalization
{
    private readonly ILocalization _localization;

    public UpgradeKioskByGoodsIdTriggerLocalization(ILocalization localization) => _localization = localization;

    public EQuestShortDescType TriggerType => EQuestShortDescType.QDS_UpgradeKioskbyGoodsID;

    public string GetLocalizedString(string key, string goalItem, int goalValue)
    {
        // An empty goal item skips the name lookup and goes to Fill as it is.
        var name = string.IsNullOrEmpty(goalItem) ? goalItem : _localization.Get(GoodInfo.LocalizedNameKey(goalItem));
        return GiGvTriggerLocalization.Fill(_localization.Get(QuestLocalizationProvider.ShortDescPrefix + key), name, goalValue);
    }
}
