/*
 * Serves the QDS_UpgradeZorode_Levels kind by goal value alone, unlike QDS_UpgradeZorode, which
 * parses the goal item into a name.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class UpgradeZorodeLevelsTriggerLocalization : GvTriggerLocalization
{
    public UpgradeZorodeLevelsTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_UpgradeZorode_Levels;
}
