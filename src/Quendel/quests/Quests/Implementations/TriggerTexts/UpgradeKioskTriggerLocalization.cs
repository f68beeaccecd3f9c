/*
 * Serves the QDS_UpgradeKiosk kind through the inherited value-only rule, so a goal item never
 * shows in this text.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class UpgradeKioskTriggerLocalization : GvTriggerLocalization
{
    public UpgradeKioskTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_UpgradeKiosk;
}
