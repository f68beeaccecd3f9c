/*
 * Makes the inherited GvTriggerLocalization rule answer for QDS_BuyGoods; only the kind differs
 * here.
 */
namespace Quests.Implementations.TriggerTexts;

public sealed class BuyGoodsTriggerLocalization : GvTriggerLocalization
{
    public BuyGoodsTriggerLocalization(IQuestLocalizationProvider provider) : base(provider) { }

    public override EQuestShortDescType TriggerType => EQuestShortDescType.QDS_BuyGoods;
}
