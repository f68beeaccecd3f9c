/*
 * Serves the QDS_Upgrade_N_Businesses kind through GiGvTriggerLocalization, unlike
 * QDS_UpgradeBusiness, whose rule fills in the goal value alone.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class UpgradeBusinessCountTriggerLocalization : GiGvTriggerLocalization
{
    public UpgradeBusinessCountTriggerLocalization(ILocalization localization) : base(localization) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_Upgrade_N_Businesses;
}
