/*
 * Serves the QDS_UpgradeBusiness kind; the inherited rule fills in the goal value and leaves the
 * goal item unused.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class UpgradeBusinessTriggerLocalization : GvTriggerLocalization
{
    public UpgradeBusinessTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_UpgradeBusiness;
}
