/*
 * Serves the QDS_UpgradeKiosksTotal kind; the inherited rule puts the goal value into the text and
 * ignores the goal item.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class UpgradeKioskTotalTriggerLocalization : GvTriggerLocalization
{
    public UpgradeKioskTotalTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_UpgradeKiosksTotal;
}
