/*
 * Serves the QDS_SellGoods kind through the inherited value-only rule, so the goal item does not
 * affect the text.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class SellGoodsTriggerLocalization : GvTriggerLocalization
{
    public SellGoodsTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_SellGoods;
}
