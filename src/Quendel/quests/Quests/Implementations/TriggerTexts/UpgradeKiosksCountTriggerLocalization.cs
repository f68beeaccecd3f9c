/*
 * Serves the QDS_upgrade_N_kiosks kind through GiGvTriggerLocalization, whereas QDS_UpgradeKiosk
 * uses the value-only rule.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class UpgradeKiosksCountTriggerLocalization : GiGvTriggerLocalization
{
    public UpgradeKiosksCountTriggerLocalization(ILocalization localization) : base(localization) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_upgrade_N_kiosks;
}
