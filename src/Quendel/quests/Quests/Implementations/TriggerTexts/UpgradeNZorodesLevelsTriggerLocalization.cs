/*
 * Serves the QDS_Upgrade_N_Zorodes_Levels kind; the inherited rule fills in the goal value and
 * does not read the goal item.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class UpgradeNZorodesLevelsTriggerLocalization : GvTriggerLocalization
{
    public UpgradeNZorodesLevelsTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_Upgrade_N_Zorodes_Levels;
}
