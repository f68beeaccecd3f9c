/*
 * Serves the QDS_Spend kind, taking its text from GiGvTriggerLocalization rather than the
 * value-only rule SpendShopTriggerLocalization uses.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class SpendTriggerLocalization : GiGvTriggerLocalization
{
    public SpendTriggerLocalization(ILocalization localization) : base(localization) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_Spend;
}
